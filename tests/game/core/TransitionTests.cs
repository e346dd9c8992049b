/*
 * Checks the fade from one scene to the next and the fade of a picture within a scene. Frames are
 * counted one by one, to catch the moments just before and after the change. TransisionScene is
 * looked up again after it, since the new scene has its own.
 */
namespace Skarrow.Tests;

public class TransitionTests
{
    [Fact]
    public void A_fight_transition_darkens_the_old_scene_loads_once_and_fades_the_new_one_in()
    {
        using var game = GameDriver.Returning();
        var (match, fade) = (GameManager.instance, Scene.First<TransisionScene>()!);
        game.Seconds(0.5f);
        Assert.False(fade.Picture.IsLive);

        int loads = Scene.Loads;
        (match.nombreParty, match.HealthBar, match.map) = (4, false, 22);
        match.OnMultiplayClick();
        match.map = GameManager.RandomMap;
        game.Frames(20);
        match.OnGoClick();
        game.Frames(18);
        // This is the last frame of the old scene: fully black, with the blocker catching the
        // pointer, and nothing loaded yet.
        Assert.Equal((SceneNames.Menu, Color.Black), (Scene.Name, fade.Picture.Color));
        Assert.Same(fade.Blocker, Pointer.TargetAt(new(960, 540)));

        game.Frames();
        Assert.Equal((SceneNames.Fight, loads + 1), (Scene.Name, Scene.Loads));
        Assert.Equal((0, true, false), (match.nombreParty, match.HealthBar, match.OnePlayer));
        Assert.Equal(1, Scene.First<TransisionScene>()!.Transparent);

        game.Seconds(1);
        Assert.Equal((0, loads + 1, false), (Scene.First<TransisionScene>()!.Transparent, Scene.Loads, match.InTransition));
    }

    [Fact]
    public void A_scene_that_stops_the_clock_as_it_opens_is_not_left_in_the_dark()
    {
        using var game = GameDriver.Returning();
        // With the scale at 0 a fade that ran on scaled time would never end.
        Time.Scale = 0;
        game.Seconds(0.5f);
        Assert.Equal(0, Scene.First<TransisionScene>()!.Transparent);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0.875, 0)]
    public void An_in_scene_fade_stays_or_flashes(bool oneTime, float peak, float end)
    {
        SpriteRenderer picture = new() { Color = Color.Red };
        BareApp app = new(root => root.Child("Flash").Add(picture).Node.Add(
            new transitionInScene { Picture = picture, SpeedTrans = 0.125f, OneTime = oneTime }));
        picture.Node.Restart();

        // A flash turns back at seven steps of 0.125, which is 0.875, and is gone again within the
        // 20 frames. The alpha at the end would not show that peak.
        float highest = 0;
        for (int step = 0; step < 20; step++)
        {
            app.Frames();
            highest = Math.Max(highest, picture.Color.A);
        }

        Assert.Equal((peak, Color.Red.WithAlpha(end)), (highest, picture.Color));
    }
}
