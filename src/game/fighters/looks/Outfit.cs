/*
 * Holds the renderers of one ragdoll and fills them from the hero atlas, by keys made of a
 * character id and a part's suffix. OutfitRig creates the renderers without pictures, and
 * ReSkinCharacter calls Wear when it dresses the fighter. Wear leaves flips, scales and drawing
 * order as they are.
 */
namespace Skarrow.Game;

/// <summary>The eleven sprites of a ragdoll, and the extra hair that one hero wears.</summary>
public sealed class Outfit
{
    public required SpriteRenderer sprHead { get; init; }
    public required SpriteRenderer than { get; init; }
    public required SpriteRenderer than1 { get; init; }
    public required SpriteRenderer taytrai { get; init; }
    public required SpriteRenderer taytrai1 { get; init; }
    public required SpriteRenderer tayphai { get; init; }
    public required SpriteRenderer tayphai1 { get; init; }
    public required SpriteRenderer chantrai { get; init; }
    public required SpriteRenderer chantrai1 { get; init; }
    public required SpriteRenderer chanphai { get; init; }
    public required SpriteRenderer chanphai1 { get; init; }
    public required Node wonderHair { get; init; }

    /// <summary>
    /// The head is absent, so the rig's loop over these gives it no SkinOrientation.
    /// </summary>
    public SpriteRenderer[] BelowTheNeck => [than, than1, taytrai, taytrai1, tayphai, tayphai1, chantrai, chantrai1, chanphai, chanphai1];

    /// <summary>Puts a character's sprites on. A part that the atlas lacks is left bare.</summary>
    public void Wear(string? id)
    {
        var charAtlas = HeroArt.Atlas;
        sprHead.Sprite = charAtlas[id + "_head"];
        than.Sprite = charAtlas[id + "_body1"];
        than1.Sprite = charAtlas[id + "_body2"];
        // Both arms share their pictures, as both legs do below, so seven pictures dress eleven
        // renderers.
        taytrai.Sprite = tayphai.Sprite = charAtlas[id + "_hand1"];
        taytrai1.Sprite = tayphai1.Sprite = charAtlas[id + "_hand2"];
        chantrai.Sprite = chanphai.Sprite = charAtlas[id + "_foot1"];
        chantrai1.Sprite = chanphai1.Sprite = charAtlas[id + "_foot2"];
        wonderHair.Active = id == "char_wonderwoman";
    }
}
