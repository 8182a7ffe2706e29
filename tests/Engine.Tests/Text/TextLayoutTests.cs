/*
 * Checks how marked-up text turns into plain text, lines, sizes, links, carets and pixels. The
 * tests build a TextLayout from a shared style of size 40, often with a TextFrame, and read its
 * measurements, so no stage is needed. A frame without Align stands for centred text, and a
 * left-aligned layout of the same text serves as its yardstick.
 */
using System.Numerics;
using Boltwick.Engine.Basics;
using Boltwick.Engine.Text;
using SkiaSharp;

namespace Boltwick.Engine.Tests.Text;

public class TextLayoutTests
{
    private const string Sentence = "Sort every screw into the toolbox of its colour";

    private static readonly TextStyle Style = new(40, Color.Black);

    /// <summary>
    /// A tag vanishes only if it can be understood: plaid is no colour, so that tag stays as text,
    /// while closing tags without an opening one are dropped. The br tag becomes a line break.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b> <color=#ff0000>b</color><br><link=\"x\">c</link>", "a b\nc")]
    [InlineData("1 < 2 <color=plaid> <3", "1 < 2 <color=plaid> <3")]
    [InlineData("</b></color>a", "a")]
    public void KnownTagsVanishAndOthersStay(string text, string shown) => Assert.Equal(shown, new TextLayout(text, Style).PlainText);

    [Fact]
    public void WhatAPlayerWroteIsNeverReadAsTags()
    {
        const string name = "<b><lt>Bob</color>";
        Assert.Equal(name, new TextLayout(name, Style, literal: true).PlainText);
        // Here the name sits between real colour tags, so Escape must keep it from being parsed
        // while the tags around it still vanish.
        Assert.Equal(name, new TextLayout($"<color=red>{Markup.Escape(name)}</color>", Style).PlainText);
    }

    [Theory]
    [InlineData(Sentence)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän")]
    public void WrappedLinesStayInsideTheWidth(string text)
    {
        // The long German word has no spaces, so it has to be broken inside to stay within 300.
        var layout = new TextLayout(text, Style, new TextFrame { Width = 300, Wraps = true });
        Assert.InRange(layout.Size.X, 200, 300.1f);
        Assert.InRange(layout.LineCount, 3, 5);
        Assert.False(layout.IsCut);
    }

    [Theory]
    [InlineData("Out of space! Play on with an extra hole.", 780, true)]
    [InlineData("No guild has made it here yet. Yours could be the first!", 640, false)]
    public void ACentredTextEvensOutOnlyALastLineLeftNearlyEmpty(string text, float width, bool evened)
    {
        var left = new TextLayout(text, Style, new TextFrame { Width = width, Wraps = true, Align = TextAlign.Left });
        var centred = new TextLayout(text, Style, new TextFrame { Width = width, Wraps = true });
        Assert.Equal((2, 2), (left.LineCount, centred.LineCount));
        // When words move down to fill a nearly empty last line, the widest line shrinks; less
        // than 80 percent of the left-aligned width counts as evened.
        Assert.Equal(evened, centred.Size.X < left.Size.X * 0.8f);
    }

    [Theory]
    [InlineData("Out of space!\nPlay on with an extra hole.\nOK", 500, float.PositiveInfinity)]
    [InlineData("<b>Out of space!</b> Play on with an <color=red>extra</color> hole.", 780, float.PositiveInfinity)]
    [InlineData("这是一个没有空格的很长的句子我们看看它怎么换行好不好呢好的", 600, float.PositiveInfinity)]
    [InlineData("🎉 Great job on level 12, you are a star 🎉", 500, float.PositiveInfinity)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän ist da", 600, 100)]
    [InlineData(Sentence + " before the time is up", 500, 100)]
    public void EvenedLinesKeepTheirNumberTheirSizeAndWholeWords(string text, float width, float height)
    {
        var frame = new TextFrame { Width = width, Height = height, Wraps = true, MinScale = 0.5f };
        var left = new TextLayout(text, Style, frame with { Align = TextAlign.Left });
        var centred = new TextLayout(text, Style, frame);

        Assert.Equal((left.LineCount, left.FontSize, left.Size.Y), (centred.LineCount, centred.FontSize, centred.Size.Y));
        Assert.False(centred.IsCut);
        Assert.InRange(centred.Size.X, 0, left.Size.X + 0.01f);
        var plain = centred.PlainText;
        // An index starts a line when its caret lies lower than the one before it.
        var starts = Enumerable.Range(1, plain.Length - 1).Where(i => centred.CaretAt(i).Y > centred.CaretAt(i - 1).Y).ToList();
        // A line may start after a space, a line break or a character from U+3000 up, which lets
        // Chinese text, written without spaces, break between characters.
        Assert.All(starts, start => Assert.True(plain[start - 1] is ' ' or '\n' or >= '\u3000', $"A word is broken at {start}."));
        Assert.All(Enumerable.Range(0, plain.Length).Where(i => plain[i] == '\n'), i => Assert.Contains(i + 1, starts));
    }

    [Theory]
    [InlineData(false, 600, false)]
    [InlineData(false, 200, true)]
    [InlineData(true, 320, false)]
    [InlineData(true, 120, true)]
    public void TextShrinksBeforeItIsCut(bool wraps, float width, bool cut)
    {
        var layout = new TextLayout(Sentence, Style, new TextFrame { Width = width, Height = 70, Wraps = wraps, MinScale = 0.5f });
        Assert.Equal(cut, layout.IsCut);
        // MinScale 0.5 lets size 40 fall to 20. Text that is cut must have reached 20 first, and
        // text that fits must still have shrunk, to 39 or less.
        Assert.InRange(layout.FontSize, 20, cut ? 20 : 39);
        Assert.True(layout.Size.X <= width + 0.5f && layout.Size.Y <= 70);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n\n")]
    [InlineData("a \ud83d 你好 😀 مرحبا")]
    public void OddTextsSurviveAFrameWithNoRoom(string text) =>
        Assert.Equal(1, new TextLayout(text, Style, new TextFrame { Width = 0, Height = 0, Wraps = true }).LineCount);

    [Fact]
    public void PointsFindLinksAndCarets()
    {
        var layout = new TextLayout("Read\nthe <link=terms>terms</link>", Style);
        var inside = new Vector2(2, layout.LineHeight / 2);
        Assert.Equal("terms", layout.LinkAt(layout.CaretAt(10) + inside));
        Assert.Null(layout.LinkAt(layout.CaretAt(5) + inside));
        // The plain text has 14 characters, so index 14 is the caret after the last one. The
        // offset moves each point off the caret's edge into its line, and the same index must come
        // back.
        Assert.All(Enumerable.Range(0, 15), index => Assert.Equal(index, layout.IndexAt(layout.CaretAt(index) + inside)));
    }

    [Fact]
    public void ColoursOutlinesAndTheVisibleCountReachThePixels()
    {
        var layout = new TextLayout("H<color=#ff0000>H</color>", Style.Outlined(new Color(0, 0, 1)));
        // A superset is enough, because smoothed edges can add mixed colours to the pure ones.
        Assert.Superset(new HashSet<SKColor> { SKColors.Black, SKColors.Blue, SKColors.Red }, Inks(visible: 2));
        Assert.DoesNotContain(SKColors.Red, Inks(visible: 1));

        HashSet<SKColor> Inks(int visible)
        {
            using var bitmap = new SKBitmap(100, 60);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            layout.Draw(canvas, visible);
            return [.. bitmap.Pixels];
        }
    }
}
