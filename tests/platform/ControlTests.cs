/*
 * Plays canvas controls as a player would, with pointer, wheel and keys fed into a BareApp, then
 * reads the control's state after some frames. Frames steps 0.02 seconds at a time and fails on
 * any logged error, so a frame count is also a length of time. The list tests share ListOfTwenty,
 * whose items write their index into clicked.
 */
namespace Skarrow.Tests;

public class ControlTests
{
    static readonly Vector2 Middle = new(960, 540);

    readonly List<int> clicked = [];

    [Fact]
    public void A_drag_that_starts_on_an_item_scrolls_on_and_clicks_nothing()
    {
        var (app, list) = ListOfTwenty();
        app.Drag(Middle, Middle + new Vector2(0, 40), Middle + new Vector2(0, 80));
        Assert.InRange(list.Offset, 80, 200);
        // The pointer has let go by now, so the list moves on by its own glide for 1.6 seconds.
        app.Frames(80);
        Assert.InRange(list.Offset, 200, list.MaxOffset);
        Assert.Empty(clicked);
    }

    [Fact]
    public void The_wheel_stops_at_both_ends()
    {
        var (app, list) = ListOfTwenty();
        app.App.Feed.MovePointer(Canvas.PixelOf(Middle));
        // The far end is 20 items of 100 plus the padding, less the 400 in view.
        foreach (var (notches, end) in new[] { (-100, 20 * 100 + list.Padding - 400), (100, 0) })
        {
            app.App.Feed.RollWheel(notches);
            app.Frames(80);
            Assert.Equal(end, list.Offset);
        }
    }

    [Fact]
    public void An_item_scrolled_to_can_be_clicked_and_one_out_of_sight_cannot()
    {
        var (app, list) = ListOfTwenty();
        list.ScrollTo(list.Content.Children[12]);
        app.Drag(Middle);
        // 300 units from the middle is out of the list's view, so this press adds nothing to
        // clicked.
        app.Drag(Middle + new Vector2(0, 300));
        Assert.Equal([12], clicked);
    }

    [Fact]
    public void A_field_takes_whole_printable_characters_up_to_its_length()
    {
        TextInput field = null!;
        var app = new BareApp(root => field = new Canvas("Canvas", root).TextField("Name", new(0, 0, 400, 70), "Your name", maxLength: 4));
        // The tab is dropped. The emoji takes two UTF-16 units, so with a and b it fills all 4,
        // and c and d find no room.
        app.App.Feed.Type("a\tb😀cd");
        app.Frames();
        Assert.Equal("ab😀", field.Text);
        app.App.Feed.PressKey(Key.Backspace);
        app.Frames(2);
        Assert.Equal("ab", field.Text);
        // Backspace was never released, so it repeats until the field is empty.
        app.Frames(50);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void The_safe_area_is_applied_once_for_each_change()
    {
        Widget panel = null!;
        var app = new BareApp(root => (panel = new Canvas("Canvas", root).Cover("Panel")).Add(new SafeArea()));
        int lines = 0;
        app.App.Logged += (_, _) => lines++;
        app.App.SafeArea = new(480, 0, 1440, 1080);
        app.Frames(3);
        // The area starts at 480 of 1920 pixels, which is 0.25, and reaches the right edge. One
        // log line in three frames shows one change.
        Assert.Equal((new Anchor(new(0.25f, 0), Vector2.One), 1), (panel.Anchor, lines));
    }

    (BareApp, ScrollList) ListOfTwenty()
    {
        ScrollList list = null!;
        var app = new BareApp(root =>
        {
            list = new Canvas("Canvas", root).ScrollList("List", new(0, 0, 400));
            foreach (int i in Enumerable.Range(0, 20))
                list.Content.PlateButton("Item", new Spot(0, -50, 300, 100).InGrid(i, columns: 1, gap: 0), null, () => clicked.Add(i));
        });
        return (app, list);
    }
}
