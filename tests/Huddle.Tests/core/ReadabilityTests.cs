namespace Huddle.Tests;

/// <summary>
/// The rule that every word on the result cards is held to: letters at least 3:1 from their outline, and the text at
/// least 4.5:1 against its plate. Each pair here sits just either side of one of those figures, or passes one measure and
/// fails the other.
/// </summary>
public sealed class ReadabilityTests : EngineTest
{
    private const int White = 0xffffff, Black = 0x000000, Ink = 0x2b2540, Cream = 0xfff6e3, Red = 0xf2493f;

    [Theory]
    // No outline: the letters alone against the plate, either side of 4.5:1.
    [InlineData(White, 0, 0, 0x767676, float.PositiveInfinity, 4.54f, true)]
    [InlineData(White, 0, 0, 0x777777, float.PositiveInfinity, 4.48f, false)]
    // The outline apart from the letters, either side of 3:1, on a plate that both stand out from.
    [InlineData(White, 0x949494, 4, Black, 3.03f, 21, true)]
    [InlineData(White, 0x969696, 4, Black, 2.96f, 21, false)]
    // White on the players' red, outlined in ink: the letters stand apart, but neither stands 4.5:1 from the red.
    [InlineData(White, Ink, 4, Red, 14.57f, 4.02f, false)]
    // Letters as light as their plate read by their outline.
    [InlineData(White, Ink, 4, Cream, 14.57f, 13.56f, true)]
    public void Text_reads_only_when_it_passes_both_measures(
        int letters, int outline, float width, int plate, float apart, float against, bool reads)
    {
        var stroke = new Stroke(Color.Hex(outline), width);
        var measured = Perceived.Legibility(Color.Hex(letters), stroke, Color.Hex(plate));
        Assert.Equal(apart, measured.Letters, 0.01f);
        Assert.Equal(against, measured.Plate, 0.01f);
        Assert.Equal(reads, Perceived.Reads(Color.Hex(letters), stroke, Color.Hex(plate)));
    }

    [Theory]
    [InlineData(Ink, Ink, White)]
    [InlineData(0x4d4a5e, Ink, White)]
    [InlineData(Red, Ink, Ink)]
    [InlineData(White, Ink, Ink)]
    [InlineData(0xa9adbd, White, Ink)]
    [InlineData(0xffcf33, White, Ink)]
    [InlineData(0x3f8cf2, White, White)]
    public void A_painted_label_keeps_its_letters_3_to_1_from_their_outline(int colour, int outline, int kept)
    {
        var label = new Label("Draw", 42) { Outline = new Stroke(Color.Hex(outline), 4) };
        label.Paint(Color.Hex(colour));
        Assert.Equal((Color.Hex(colour), Color.Hex(kept), 4f), (label.Color, label.Outline.Color, label.Outline.Width));
        Assert.True(Perceived.Contrast(label.Color, label.Outline.Color) >= 3);
    }

    [Fact]
    public void A_painted_label_without_an_outline_gets_none()
    {
        var label = new Label("Draw", 42);
        label.Paint(Palette.Ink);
        Assert.Equal(0, label.Outline.Width);
    }

    /// <summary>A heading whose white letters and ink outline both run into its fill deepens it, in its own hue, to 4.5:1.</summary>
    [Theory]
    [InlineData(Red, false)]
    [InlineData(0x3f8cf2, false)]
    [InlineData(0xa55bf0, false)]
    [InlineData(0x48c95a, true)]
    [InlineData(0x6d5bd8, true)]
    public void A_heading_deepens_a_fill_that_its_title_does_not_read_on_and_keeps_one_that_it_does(int fill, bool kept)
    {
        Label title = null!;
        Load(() => title = Scenes.Canvas.Child("Card", size: new Vector2(600, 400)).Heading("Game over", Color.Hex(fill)));
        var drawn = title.Node.Parent!.Get<Slab>()!.Fill;

        var against = Perceived.Legibility(title.Color, title.Outline, drawn).Plate;
        Assert.InRange(against, 4.5f, kept ? 21 : 4.8f);
        Assert.Equal(kept, drawn == Color.Hex(fill));
        Assert.True(Perceived.HueDifference(drawn, Color.Hex(fill)) < 1, $"the fill turned {Perceived.HueDifference(drawn, Color.Hex(fill)):0} degrees");
    }
}
