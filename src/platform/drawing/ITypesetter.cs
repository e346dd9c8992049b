namespace Skarrow.Platform;

public enum TextAlign { Left, Centre, Right }

/// <summary>How a text is set. The letters are white, so that a tint colours them.</summary>
/// <param name="Size">The font size in art pixels.</param>
/// <param name="Outlined">With the dark outline and drop that text has everywhere but on paper.</param>
/// <param name="WrapWidth">Lines break between words to stay within this width; 0 breaks only at line feeds.</param>
/// <param name="Rich">"&lt;size=40&gt;…&lt;/size&gt;" changes the size. Never for text from outside the game.</param>
public readonly record struct TextStyle(float Size, bool Outlined, TextAlign Align, float WrapWidth, bool Rich);

/// <summary>A set text: the size of its lines, and its picture with the pivot at their centre.</summary>
public sealed record TextBlock(Sprite Sprite, Vector2 Size);

public interface ITypesetter
{
    /// <summary>Asking again for a recent text gives the same block.</summary>
    TextBlock Set(string text, TextStyle style);
}
