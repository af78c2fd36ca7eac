/*
 * Drives buttons, scroll views, text fields and toggles with made-up input, and draws sprites,
 * labels and fades into bitmaps to read their pixels. Input is only queued by the calls on Input;
 * ticks let the widgets act on it, and their handlers write to Heard. AssertHeard then compares
 * what was heard since the last such check. Positions are in canvas units, with zero in the middle
 * of a 1280 by 720 screen and y rising, whereas bitmap rows count downwards from the top.
 */
using SkiaSharp;

namespace Huddle.Tests;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void A_click_needs_a_press_and_a_release_on_an_uncovered_button()
    {
        // Pointer 1 presses "left" and lets go over "right", which clicks neither; pointer 2
        // presses and lets go on "right", the one click heard.
        Button("left", Scenes.Canvas, new Vector2(-200, 0));
        Button("right", Scenes.Canvas, new Vector2(200, 0));
        Input.Press(1, new Vector2(-200, 0));
        Input.Press(2, new Vector2(200, 0));
        Input.Move(1, new Vector2(200, 0));
        Input.Release(1);
        Input.Release(2);
        Tick(2);
        AssertHeard("right");

        // Losing focus and cancelling each call off a press, so the release that follows is no
        // click.
        Input.Press(1, new Vector2(200, 0));
        Input.LoseFocus();
        Input.Release(1);
        Input.Press(2, new Vector2(200, 0));
        Input.Cancel(2);
        Input.Release(2);
        Tick(3);
        // The cover has no handler of its own, but as a pointer target over the whole screen it
        // takes the tap before the button can.
        Scenes.Canvas.Child("cover", size: Screen.Size).Add(new PointerTarget());
        Tap(new Vector2(200, 0));
        AssertHeard("");
    }

    [Fact]
    public void A_scroll_view_takes_drags_and_the_wheel_and_hides_what_is_outside_it()
    {
        // The view spans y from 100 down to -100 and rows are 100 high, so row 0 is centred at 50
        // and row 1 at -50. Row 2, at -150, lies outside and must not answer a tap.
        var window = Scenes.Canvas.Child("view", size: new Vector2(200));
        var content = window.Child("content");
        for (var row = 0; row < 10; row++)
            Button($"row {row}", content, default);
        content.Add(new GridLayout(new Vector2(100), Vector2.Zero, columns: 1));
        var view = window.Add(new ScrollView(content));
        Tick();
        Tap(new Vector2(0, -50));
        Tap(new Vector2(0, -150));
        AssertHeard("row 1");

        // Dragging from -50 up to 50 scrolls by 100, and the release must not click the row under
        // the pointer.
        Input.Press(1, new Vector2(0, -50));
        Input.Move(1, new Vector2(0, 50));
        Tick(30);
        Input.Release(1);
        Tick(30);
        Assert.Equal(100, view.Offset, 1f);
        AssertHeard("");

        // A turn this large runs to the end: 10 rows of 100 less the view's 200 is an offset of
        // 800, which puts row 9 at -50.
        Input.TurnWheel(-100);
        Tick(60);
        Tap(new Vector2(0, -50));
        AssertHeard("row 9");
    }

    [Fact]
    public void A_text_field_keeps_keys_to_itself_and_submits_only_on_enter()
    {
        var node = Scenes.Canvas.Child("field", size: new Vector2(200, 60));
        var field = node.Add(new TextField(node.Add(new Label("", 20)), maxLength: 6));
        field.Submitted.Add(field, Heard.Add);
        Tap(default);
        // The line break and the emoji are left out and the limit of 6 stops at "<b>Яxy";
        // Backspace then takes the y. The typed line break submits nothing, only the Enter key
        // does.
        Input.Type("<b>Я\n😀xyz");
        Input.SetKey(Key.Backspace, true);
        Input.SetKey(Key.W, true);
        Input.SetKey(Key.Enter, true);
        Tick();
        AssertHeard("<b>Яx");
        // W went to the field, so the game must not see it as held; submitting also ended the
        // focus.
        Assert.False(Input.IsHeld(Key.W) || field.IsFocused);

        Tap(default);
        // A tap outside drops the focus without submitting.
        Tap(new Vector2(300, 0));
        AssertHeard("");
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void Select_all_makes_the_next_typing_replace_the_text_and_backspace_clear_it()
    {
        var node = Scenes.Canvas.Child("field", size: new Vector2(200, 60));
        var field = node.Add(new TextField(node.Add(new Label("", 20)), maxLength: 6));
        field.Submitted.Add(field, Heard.Add);
        Tap(default);
        Input.Type("abc");
        Input.SetKey(Key.SelectAll, true);
        Input.SetKey(Key.SelectAll, false);
        // "xy" replaces the selected "abc". One Backspace then leaves "x", and the next, after
        // selecting all again, clears the field, so that only "z" is submitted.
        Input.Type("xy");
        Input.SetKey(Key.Backspace, true);
        Input.SetKey(Key.Backspace, false);
        Input.SetKey(Key.SelectAll, true);
        Input.SetKey(Key.SelectAll, false);
        Input.SetKey(Key.Backspace, true);
        Input.SetKey(Key.Backspace, false);
        Input.Type("z");
        Input.SetKey(Key.Enter, true);
        Tick(6);
        AssertHeard("z");
        Assert.False(field.IsSelected || Input.IsHeld(Key.SelectAll));
    }

    // A desktop may tell one quick click twice, within a millisecond, and so within one tick or across two.
    [Theory]
    [InlineData(0, "first")]
    [InlineData(1, "first")]
    [InlineData(6, "first, second")]
    public void A_click_told_twice_is_one_click_and_does_not_press_what_it_brought_up(int ticksApart, string heard)
    {
        var first = Scenes.Canvas.Child("first page", size: Screen.Size);
        var second = Scenes.Canvas.Child("second page", size: Screen.Size);
        second.Active = false;
        var opener = Button("first", first, default);
        // The first click swaps the pages and brings the second button up under the same point,
        // where a repeated click would press it.
        opener.Clicked.Add(opener, () => (first.Active, second.Active) = (false, true));
        Button("second", second, default);
        Tick();

        Input.Press(1, default);
        Input.Release(1);
        // Clicks 0 or 1 tick apart count as one; 6 ticks, a tenth of a second, make the second a
        // click of its own.
        Tick(ticksApart);
        Input.Press(1, default);
        Input.Release(1);
        Tick(3);
        AssertHeard(heard);
    }

    [Fact]
    public void A_toggle_flips_at_each_click()
    {
        var toggle = Scenes.Canvas.Child("toggle", size: new Vector2(60)).Add(new Toggle());
        toggle.Changed.Add(toggle, isOn => Heard.Add($"{isOn}"));
        Tap(default);
        Tap(default);
        AssertHeard("True, False");
    }

    [Theory]
    [InlineData(false, 0f, 640)]
    [InlineData(false, 0.5f, 690)]
    [InlineData(true, 0.5f, 740)]
    public void Drawing_glides_between_ticks_and_a_teleport_snaps(bool teleports, float blend, int expectedX)
    {
        var dot = Scenes.Canvas.Child("dot", size: new Vector2(10));
        var slab = dot.Add(new Slab(Color.White));
        Tick();
        // The move happens inside the next tick, so that drawing has a position before it and one
        // after it. Half way between 0 and 100 is 50, drawn at 640 + 50 = 690; a teleport leaves
        // nothing to blend and is drawn at 740.
        slab.After(0, teleports ? () => dot.Teleport(new Vector2(100, 0)) : () => dot.Position = new Vector2(100, 0));
        Tick();

        // A window twice as tall as it needs to be: the screen is letterboxed in its middle.
        using var bitmap = new SKBitmap(1280, 1440);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(canvas, new Vector2(1280, 1440), blend);
        Assert.Equal(SKColors.White, bitmap.GetPixel(expectedX, 720));
    }

    /// <summary>A filled sprite shows its picture's shape in one colour: no outline, no detail, nothing of what lies behind.</summary>
    [Theory]
    [InlineData(false, 0xff2b2540, 0xffffffff)]
    [InlineData(true, 0xff3f8cf2, 0xff3f8cf2)]
    public void A_filled_sprite_draws_its_silhouette_all_in_one_colour(bool filled, uint rim, uint middle)
    {
        var disc = Picture.Painted(new Vector2(100), painter =>
            painter.Ellipse(Vector2.Zero, new Vector2(90), Color.White, new Stroke(Color.Hex(0x2b2540), 20)));
        Scenes.Canvas.Child("disc").Add(new Sprite(disc, 400) { Fill = filled ? Color.Hex(0x3f8cf2) : null });
        Tick();

        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(canvas, new Vector2(1280, 720), 1);
        // The picture is 100 units across and drawn 400 wide, so 180 pixels from the middle is 45
        // units, on the edge of the 90-wide ellipse, where its outline lies.
        Assert.Equal(((SKColor)rim, (SKColor)middle), (bitmap.GetPixel(640 - 180, 360), bitmap.GetPixel(640, 360)));
    }

    [Theory]
    [InlineData("3", 0)]
    [InlineData("Вперёд!", 0)]
    [InlineData("Go!", -1)]
    [InlineData("Jy", 1)]
    public void What_a_label_says_it_would_cover_is_what_its_text_then_paints(string text, int align)
    {
        // With a width of 900 the left and right alignments push the text well away from the
        // middle, so a box that ignored Align would miss it.
        var node = Scenes.Canvas.Child("label", size: new Vector2(align == 0 ? 0 : 900, 0));
        var label = node.Add(new Label(text, 120) { Outline = new Stroke(Color.Hex(0x2b2540), 13), Lip = 10, Align = (Align)align });
        Tick();

        using var bitmap = new SKBitmap(1280, 720);
        using (var canvas = new SKCanvas(bitmap))
        using (var renderer = new Renderer())
            renderer.Draw(canvas, new Vector2(1280, 720), 1);
        // The corner is clear of the label, so any pixel of another colour counts as painted by
        // it.
        var ground = bitmap.GetPixel(0, 0);
        var painted = Enumerable.Range(0, 720).SelectMany(y => Enumerable.Range(0, 1280).Select(x => (x, y)))
            .Where(pixel => bitmap.GetPixel(pixel.x, pixel.y) != ground).ToList();

        // In the canvas's units, which rise upwards from the middle of the screen.
        var (left, right) = (painted.Min(pixel => pixel.x) - 640, painted.Max(pixel => pixel.x) + 1 - 640);
        // Rows count downwards, so the largest row gives the bottom. The extra 1 takes in the
        // pixel's own height: row 359 alone would span 0 to 1.
        var (bottom, top) = (360 - painted.Max(pixel => pixel.y) - 1, 360 - painted.Min(pixel => pixel.y));
        var covers = label.Covers(text);
        foreach (var (said, seen) in (ReadOnlySpan<(float, float)>)[
            (covers.Min.X, left), (covers.Max.X, right), (covers.Min.Y, bottom), (covers.Max.Y, top)])
            Assert.InRange(seen - said, -2, 2);
    }

    [Fact]
    public void A_scroll_view_fades_its_content_out_towards_an_edge_only_where_more_lies_beyond()
    {
        var window = Scenes.Canvas.Child("view", size: new Vector2(200));
        var content = window.Child("content", size: new Vector2(200, 600));
        content.Add(new Slab(Color.White));
        var view = window.Add(new ScrollView(content) { FadeDepth = 50 });
        Tick();

        // How much of the white shows, from 0 to 255, at depths below the view's top edge.
        int[] Opacity(params int[] depths)
        {
            using var bitmap = new SKBitmap(1280, 720);
            using (var canvas = new SKCanvas(bitmap))
            using (var renderer = new Renderer())
            {
                canvas.Clear(SKColors.Black);
                renderer.Draw(canvas, new Vector2(1280, 720), 1);
            }

            // The view is 200 high about row 360, so its top edge is row 260. White over black
            // makes the red channel a measure of opacity.
            return Array.ConvertAll(depths, depth => (int)bitmap.GetPixel(640, 260 + depth).Red);
        }

        // At offset 0 nothing lies above, so depth 1 is fully white, while depth 197, three pixels
        // from the bottom edge, is faded because 400 units of content remain below.
        Assert.All(Opacity(1, 100), shade => Assert.True(shade > 250, $"{shade}"));
        Assert.InRange(Opacity(197)[0], 0, 100);
        // Half way through the 400 units of travel there is more content both ways, so both edges
        // fade and the middle does not.
        view.Offset = 200;
        Tick();
        var (top, middle, bottom) = (Opacity(3)[0], Opacity(100)[0], Opacity(197)[0]);
        Assert.True(top < 100 && middle > 250 && bottom < 100, $"{top} {middle} {bottom}");
    }

    private Button Button(string name, Node parent, Vector2 at)
    {
        var button = parent.Child(name, at, new Vector2(100)).Add(new Button());
        button.Clicked.Add(button, () => Heard.Add(name));
        return button;
    }

    /// <summary>
    /// The two ticks let the widgets act on the tap before the caller checks, and keep it apart
    /// from the next one: clicks a single tick apart count as one.
    /// </summary>
    private void Tap(Vector2 at)
    {
        Input.Press(1, at);
        Input.Release(1);
        Tick(2);
    }
}
