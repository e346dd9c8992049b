/*
 * Checks motion in the interface frame by frame: popups sliding, scaling and closing, a counter
 * running up to its target, and an icon flying to its place. The constructor builds a bare app
 * whose callback fills the canvas field, so each test starts with an empty canvas of its own. The
 * tests start a motion, advance a fixed number of frames and compare the exact state, so those
 * frame counts depend on the durations of the effects.
 */
namespace Skarrow.Tests;

public class PopupMotionTests
{
    readonly BareApp app;
    Canvas canvas = null!;

    public PopupMotionTests() => app = new(root => canvas = new("Canvas", root));

    [Theory]
    [InlineData(TypePopup.LeftToRight, -2200, 0)]
    [InlineData(TypePopup.UpToDown, 0, 1200)]
    [InlineData(TypePopup.RightToLeftDefault, 2200, 0)]
    [InlineData(TypePopup.DownToUpDefault, 0, -1200)]
    public void A_slide_crosses_the_screen_and_the_popup_can_come_back_another_way(TypePopup slide, float fromX, float fromY)
    {
        var popup = canvas.Cover("Popup", active: false);
        AnimationPopup.Instance.ShowPopup(popup, slide, 0.25f);
        // No frame has run yet, so the popup must already stand at its starting point.
        Assert.Equal(new(fromX, fromY), popup.LocalPosition);
        app.Frames(20);
        Assert.Equal(Vector2.Zero, popup.LocalPosition);

        AnimationPopup.Instance.HidePopup(popup, slide, 0.25f);
        app.Frames(20);
        // It leaves on the side opposite to the one it came from: in from -2200, out at 2200.
        Assert.Equal((false, new Vector2(-fromX, -fromY)), (popup.Active, popup.LocalPosition));

        // The slide has left the popup off the screen, so scaling must also bring its position
        // back to zero.
        AnimationPopup.Instance.ShowPopup(popup, TypePopup.Scale, 0.25f);
        app.Frames(20);
        Assert.Equal((Vector2.Zero, Vector2.One), (popup.LocalPosition, popup.LocalScale));
    }

    [Fact]
    public void A_closing_popup_takes_no_clicks_and_stays_when_opened_again()
    {
        int clicks = 0;
        var popup = canvas.Popup("Popup", 800, 600, "Title");
        popup.Content.TextButton("Claim", new(0, 0, 300, 90), "Claim", Palette.Green, () => clicks++);
        popup.OpenAtOnce();
        app.Drag(new Vector2(960, 530));
        popup.Close();
        app.Drag(new Vector2(960, 530));
        Assert.Equal(1, clicks);

        // Opening must win over the close begun just before, which may not switch the popup off
        // later.
        popup.Open();
        app.Frames(30);
        Assert.Equal((true, Vector2.One), (popup.Content.IsLive, popup.Content.LocalScale));
        popup.Close();
        app.Frames(14);
        Assert.False(popup.Node.Active);
    }

    [Fact]
    public void A_count_passes_its_target_by_one_step_and_leaves_the_label_as_it_was()
    {
        var counter = canvas.Counter("Coins", new(0, 0, 240, 52), Icons.Coin);
        // Taken before the first count, because the second starts while the label is still
        // enlarged and must not take that size for its normal one.
        var rest = (counter.Amount.Color, counter.Amount.FontSize);
        counter.CountUp.StartEffect(100);
        app.Frames(5);
        Assert.Equal(rest.FontSize + 5, counter.Amount.FontSize);

        counter.CountUp.StartEffect(600, 200);
        // The query is lazy: the frames run only while Join reads it, so reading it twice would
        // advance the app by 26 frames. From 200 to 600 the step is 40, hence one 640 before it
        // settles.
        var shown = Enumerable.Range(0, 13).Select(_ =>
        {
            app.Frames();
            return counter.Amount.Text;
        });
        Assert.Equal("240 280 320 360 400 440 480 520 560 600 640 600 600", string.Join(' ', shown));
        Assert.Equal(rest, (counter.Amount.Color, counter.Amount.FontSize));
    }

    [Fact]
    public void A_coin_sent_off_again_in_flight_arrives_once()
    {
        int arrivals = 0;
        var coin = canvas.FlyingIcons(Icons.Coin, 1, () => arrivals++)[0];
        for (int flight = 0; flight < 2; flight++)
        {
            // The second round restarts the coin 30 frames into its flight, and the arrival of the
            // abandoned flight must not be counted.
            coin.SetUp(new(300, 300), new(100, 1000));
            app.Frames(30);
        }

        app.Frames(25);
        Assert.Equal((1, false, new Vector2(100, 1000)), (arrivals, coin.Node.Active, coin.Node.Position));
    }
}
