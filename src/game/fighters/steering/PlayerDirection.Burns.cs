namespace Skarrow.Game;

// Harm and healing over time: three ticks a second apart, the first at once.
public sealed partial class PlayerDirection
{
    const int Ticks = 3;

    public barre? m_HP { get; init; }
    public Node? fxFire { get; init; }
    public Node? fxTeemo { get; init; }

    public bool isFireLeblanc { get; private set; }
    public bool isFireTeemo { get; private set; }

    /// <summary>A burn with flames. It does not start again while it runs.</summary>
    public void ShowFxFireBulletLeblanc(float dame)
    {
        if (!isFireLeblanc) Burn(dame, fxFire, burning => isFireLeblanc = burning);
    }

    /// <summary>A burn with fumes. It does not start again while it runs.</summary>
    public void ShowFxFireBulletTeemo(float dame)
    {
        if (!isFireTeemo) Burn(dame, fxTeemo, burning => isFireTeemo = burning);
    }

    /// <summary>A burn that shows nothing, of which several may run at once.</summary>
    public void HitDameQuyKiem(float dame) => Run(Fire(dame));

    public void PlusHealQuyKiem(float dame) => Run(EachTick(() => PlusHeal(dame * 0.5f)));

    /// <summary>Unlike other healing, this can lift the bar above full.</summary>
    public void PlusHeal(float heal)
    {
        if (m_HP?.Hp > 0) m_HP.Hp += heal;
    }

    void Burn(float dame, Node? effect, Action<bool> note)
    {
        Show(true);
        After(Ticks, () => Show(false));
        Run(Fire(dame));

        void Show(bool burning)
        {
            note(burning);
            effect?.Active = burning;
        }
    }

    IEnumerable<Wait> Fire(float dame) => EachTick(() => m_HP?.Hp -= dame);

    static IEnumerable<Wait> EachTick(Action tick)
    {
        for (int i = 0; i < Ticks; i++)
        {
            tick();
            yield return Wait.Seconds(1);
        }
    }
}
