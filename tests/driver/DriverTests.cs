/*
 * Checks that GameDriver turns trouble into a DriverException, which a test cannot overlook: a
 * click that would miss, an error logged during a step, and a wait that runs out. Each test starts
 * its own installation and disposes of it at the end.
 */
namespace Skarrow.Tests;

/// <summary>Every other test leans on the driver to notice trouble, so these make sure that it does.</summary>
public class DriverTests
{
    [Fact]
    public void A_click_goes_through_the_pointer_and_is_refused_when_it_would_miss()
    {
        using var game = GameDriver.NewInstall(new() { ScreenSize = new(1024, 768) });
        var canvas = new Canvas("Page", Scene.Persistent, order: 5000);
        int clicks = 0;
        canvas.Box("Probe", Anchor.TopRight, -100, -100, 80, 80).Add(new Button { OnClick = () => clicks++ });
        // Anchored to the right edge and then moved 100 further right, so the click is refused for
        // its place.
        canvas.Box("Astray", Anchor.Right, 100, 0, 80, 80).Add(new Button());
        var cover = canvas.Cover("Lid", active: false);
        cover.Add(new PointerTarget());
        game.Frames();

        game.Click("Page/Probe");
        Assert.Equal(1, clicks);
        Assert.Contains("off the screen", Assert.Throws<DriverException>(() => game.Click("Astray")).Message);
        // The same button took a click before; now the lid over it would get the press.
        cover.Active = true;
        Assert.Contains("'Page/Lid' takes the press", Assert.Throws<DriverException>(() => game.Click("Probe")).Message);
    }

    [Fact]
    public void A_logged_error_and_a_wait_in_vain_both_throw()
    {
        using var game = GameDriver.NewInstall();
        game.App.Post(() => throw new InvalidOperationException("Broken"));
        Assert.Contains("Broken", Assert.Throws<DriverException>(() => game.Frames()).Message);
        Assert.Throws<DriverException>(() => game.UntilScene(SceneNames.Story, mostSeconds: 0.1f));
    }
}
