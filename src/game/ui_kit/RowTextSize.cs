namespace Skarrow.Game;

/// <summary>
/// Draws the names on a row of cells at one size: the largest at which the longest of those shown fits. Each would otherwise
/// shrink on its own, and a short name would stand out beside a long one.
/// </summary>
public sealed class RowTextSize(IReadOnlyList<Label> names) : Behaviour
{
    readonly float[] built = [.. names.Select(name => name.FontSize)];
    int fitted;

    /// <summary>Before the row is drawn, whenever a name or the set of names shown has changed.</summary>
    protected override void OnLateFrame()
    {
        HashCode now = new();
        foreach (var name in names) now.Add((name.Text, name.IsLive));
        if (now.ToHashCode() == fitted) return;
        fitted = now.ToHashCode();

        float size = float.MaxValue;
        foreach (var (index, name) in names.Index())
        {
            name.FontSize = built[index];
            if (name.IsLive && name.Text.Length > 0) size = Math.Min(size, name.ShownFontSize);
        }

        foreach (var (index, name) in names.Index()) name.FontSize = MathF.Floor(Math.Min(built[index], size));
    }
}
