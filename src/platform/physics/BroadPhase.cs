using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Skarrow.Platform;

/// <summary>
/// The library's tree of bounds, but a fixture that moved is paired only with those it may touch. The library's own broad
/// phase pairs every two whose bounds overlap, sorts them all, and only then has the contact manager turn away those of one
/// body or of layers that do not touch: in a crowd of one side, nearly all of them. What is turned away here would be
/// turned away there without a trace, and the pairs left arrive in the same order, so the motion is the same to the bit.
/// </summary>
sealed class BroadPhase : IBroadPhase
{
    readonly DynamicTree<FixtureProxy> tree = new();
    readonly BroadPhaseQueryCallback pairUp;
    int[] moved = new int[16];
    int movedCount;

    /// <summary>Each pair as its larger proxy above its smaller, so that sorting them sorts as the library does.</summary>
    ulong[] pairs = new ulong[16];

    int pairCount;
    int queryProxy;
    Fixture? queryFixture;

    public BroadPhase() => pairUp = PairUp;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        int proxy = tree.AddProxy(ref aabb);
        ProxyCount++;
        BufferMove(proxy);
        return proxy;
    }

    public void RemoveProxy(int proxyId)
    {
        for (int i = 0; i < movedCount; i++)
            if (moved[i] == proxyId) moved[i] = -1;
        ProxyCount--;
        tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        if (tree.MoveProxy(proxyId, ref aabb, displacement)) BufferMove(proxyId);
    }

    public void TouchProxy(int proxyId) => BufferMove(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => tree.RayCast(callback, ref input);

    public void ShiftOrigin(SolverVector newOrigin) => tree.ShiftOrigin(newOrigin);

    /// <summary>Hands each new pair that may touch to the contact manager once, ordered by larger proxy, then smaller.</summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        pairCount = 0;
        for (int i = 0; i < movedCount; i++)
        {
            queryProxy = moved[i];
            if (queryProxy == -1) continue;
            queryFixture = tree.GetUserData(queryProxy).Fixture;
            var box = tree.GetFatAABB(queryProxy);
            tree.Query(pairUp, ref box);
        }

        movedCount = 0;
        queryFixture = null;
        Array.Sort(pairs, 0, pairCount);
        for (int i = 0; i < pairCount; i++)
        {
            if (i > 0 && pairs[i] == pairs[i - 1]) continue;
            callback((int)(uint)pairs[i], (int)(pairs[i] >> 32));
        }
    }

    /// <summary>
    /// What the contact manager checks first, and drops the pair for without a trace. These are the rules of
    /// <c>ContactManager.AddPair</c> in the package Aether.Physics2D 2.2.0, as the project references it: no contact
    /// between the fixtures of one body; none unless one body is dynamic (<c>Body.ShouldCollide</c>); a shared non-zero
    /// collision group decides by its sign; otherwise each fixture's categories must meet the other's collides-with mask
    /// (<c>ContactManager.ShouldCollide</c>). Its other checks (a contact that exists already, a joint that keeps its bodies
    /// apart, the user filters, which the game leaves unset) are left to it, since they only turn pairs away. Its
    /// <c>DynamicTreeBroadPhase</c> hands the pairs over sorted and without repeats, as <see cref="UpdatePairs"/> does.
    /// A new version that pairs otherwise makes the motion differ: the broad phase tests compare the two on seeded fights.
    /// </summary>
    internal static bool MayTouch(Fixture one, Fixture other)
    {
        var (body, otherBody) = (one.Body, other.Body);
        if (body == otherBody) return false;
        if (body.BodyType != SolverBodyType.Dynamic && otherBody.BodyType != SolverBodyType.Dynamic) return false;
        if (one.CollisionGroup != 0 && one.CollisionGroup == other.CollisionGroup) return one.CollisionGroup > 0;
        return (one.CollidesWith & other.CollisionCategories) != 0 && (other.CollidesWith & one.CollisionCategories) != 0;
    }

    bool PairUp(int proxy)
    {
        if (proxy == queryProxy || !MayTouch(queryFixture!, tree.GetUserData(proxy).Fixture)) return true;
        if (pairCount == pairs.Length) Array.Resize(ref pairs, pairs.Length * 2);
        var (least, most) = (Math.Min(proxy, queryProxy), Math.Max(proxy, queryProxy));
        pairs[pairCount++] = (ulong)(uint)most << 32 | (uint)least;
        return true;
    }

    void BufferMove(int proxy)
    {
        if (movedCount == moved.Length) Array.Resize(ref moved, moved.Length * 2);
        moved[movedCount++] = proxy;
    }
}
