/*
 * Paints backdrops and terrain and checks their raw bytes, four to a pixel with opacity last.
 */
namespace Skarrow.Tests;

public class WorldArtTests
{
    [Fact]
    public void Backdrops_leave_no_gap_for_the_last_frame_to_show_through() =>
        Assert.Empty(Backdrops.Fight.Append(Backdrops.Home).Append(Backdrops.Night).AsParallel()
            .Where(backdrop => backdrop.Paint().Rgba.Where((_, index) => index % 4 == 3).Any(opacity => opacity < 255)));

    [Fact]
    public void A_wide_floor_fits_a_texture_and_ends_in_the_colour_that_carries_it_on()
    {
        var floor = TerrainArt.Block(Theme.DuneGate, 80, 10).Paint();
        var depths = TerrainArt.Depths(Theme.DuneGate);
        // Byte offset of the middle pixel in the sixth row from the bottom: a height of 300 gives
        // row 294.
        int nearBottom = 4 * ((floor.Height - 6) * floor.Width + floor.Width / 2);

        Assert.InRange(floor.Width, 2000, 3000);
        // Converted to bytes because the painted pixel is compared exactly, without a tolerance.
        byte[] opaqueDepths = [Color.ToByte(depths.R), Color.ToByte(depths.G), Color.ToByte(depths.B), 255];
        Assert.Equal(opaqueDepths, floor.Rgba[nearBottom..(nearBottom + 4)]);
    }
}
