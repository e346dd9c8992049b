/*
 * Builds the ink brush with everything one throw can turn into: a sleeping leash joint, a single
 * reusable blob and two set pieces. Pinceau launches the blob; Encre then either wakes the leash
 * or lays a free piece as a bar or crate, which solidEncre shapes.
 */
namespace Skarrow.Game;

public static class InkRigs
{
    public static Mounted Brush(Armoury armoury)
    {
        const float Tip = 4.1f;
        var brush = armoury.Hold(WeaponArt.InkBrushHaft, length: Tip);
        brush.Grip.Picture(WeaponArt.InkBrushHead);
        brush.Blade(0.3f, Tip);
        brush.Ball(3.2f, radius: 0.55f);
        brush.Strikes(0.06f);
        brush.Trail();
        // Starts disabled, and its Distance of 1 is only a start value: Encre.Link sets the body,
        // the measured length and Enabled. The zero ConnectedAnchor ties the leash to the linked
        // body's origin, where the ink line is also drawn to.
        var leash = new DistanceJoint
        {
            Anchor = brush.At(Tip),
            ConnectedAnchor = Vector2.Zero,
            Distance = 1,
            MayBeSlack = true,
            Enabled = false,
        };

        // The throw's impulse is great, so only a heavy blob is slow enough to follow.
        var blob = armoury.Loose("ink blob", lifeSteps: 130);
        // Each unit of YoyoPower gives 140 / 4.2, about 33 units of speed; changing the mass
        // changes the reach of the throw.
        blob.Add(new Body { Mass = 4.2f, GravityScale = 0.3f, IsBullet = true, Frozen = Freeze.Rotation });
        blob.Add(new CircleCollider { Radius = 0.46f, Friction = 0 });
        blob.Add(new teleportable());
        blob.Add(new Encre
        {
            TraitEncre = blob.Add(new Line { InWorld = true, Texture = ShotArt.InkLine, Width = 0.5f }),
            encreOrigin = brush.Node.Child("tip", brush.At(Tip)),
            Pinceau = brush.Node.Add(leash),
            Solid = [Piece(armoury), Piece(armoury)],
            Isblue = !armoury.Owner.PlayerOneOrTwo,
            Dir = armoury.Owner.Steering,
            PowerAbilityLink = Sounds.Splat,
            PowerAbilitySolid = Sounds.Clang,
            PowerAbilityCaisse = Sounds.Thud,
        });
        // Encre.ShowBlob requires this renderer and the collider on the blob's node and switches
        // them together, so a link can hide the blob while its line stays.
        blob.Add(new SpriteRenderer { Sprite = ShotArt.InkBlot });

        brush.Node.Add(new Pinceau { maniment = 400, PowerAbility = Sounds.Throw, Encre = blob.Body!, ImageIsReady = brush.Gem() });
        return brush;
    }

    static solidEncre Piece(Armoury armoury)
    {
        // solidEncre sets the timer back when it lays the piece, so a bar lasts 90 + 80 = 170
        // steps and a crate 90 + 30 = 120.
        var piece = armoury.Loose("set ink", lifeSteps: 90);
        piece.Order = Depth.Props;
        piece.Add(new Body { Mass = 4 });
        // A unit box makes the node's scale the real size: a stroke of 6 is laid as 6 by 1, and a
        // crate's first step makes it 4.75 by 2.25.
        piece.Add(new BoxCollider { Size = Vector2.One });
        piece.Add(new teleportable());
        // Counts for crates only: solidEncre.Show switches CollisionWeapon off for a bar.
        armoury.Striker(piece, damage: 0.08f, onlyBodies: true);

        var look = piece.Picture(null).Fleeting().Node;
        return piece.Add(new solidEncre
        {
            Box = look.Picture(ShotArt.InkCrate),
            barAcier = look.Picture(ShotArt.InkBar),
            CrateLayer = armoury.Owner.WeaponLayer,
        });
    }
}
