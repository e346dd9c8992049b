namespace Skarrow.Game;

/// <summary>Writes one fact about the device into a text.</summary>
public sealed class framePers : Behaviour
{
    public required Label TextFps { get; init; }

    /// <summary>0 or 1 for the language; 2, 3 and 4 for the region's name, code and currency.</summary>
    public required int numAffichage { get; init; }

    protected override void OnStart() => TextFps.Text = numAffichage switch
    {
        0 or 1 => Device.Language.EnglishName.Split(' ')[0],
        2 => Device.Region.EnglishName,
        3 => Device.Region.TwoLetterISORegionName,
        4 => Device.Region.ISOCurrencySymbol,
        _ => TextFps.Text,
    };
}
