namespace Skarrow.Platform;

/// <summary>A behaviour that is seen. Disabling it hides it.</summary>
public abstract class Renderer : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool Additive { get; set; }

    protected internal abstract void Draw(Surface surface);
}

/// <summary>A behaviour that changes how its object and everything below it are drawn.</summary>
public interface IStyler
{
    void Style(ref Surface surface);
}
