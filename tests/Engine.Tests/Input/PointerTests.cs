/*
 * Checks which clickable shape answers a tap when shapes overlap, sit in a group or scroll in a
 * list. The tests build their nodes under one shared UiRoot, drive Stage.Pointer and step the
 * stage. Clicks write names into the diary of StageTest, which Noted compares and then empties.
 */
using Boltwick.Engine.Controls;
using SkiaSharp;

namespace Boltwick.Engine.Tests.Input;

public sealed class PointerTests : StageTest
{
    private static readonly Vector2 Middle = Stage.PictureSize / 2;

    private readonly UiRoot ui;

    public PointerTests() => ui = Scene.Root.Add(new UiRoot(default));

    [Fact]
    public void WhatIsDrawnInFrontIsWhatIsHit()
    {
        var (red, blue) = (Color.Hex(0xff0000), Color.Hex(0x0000ff));
        var lifted = Button("red", red);
        var group = ui.Add(new Node().Holding(lifted));
        ui.Add(Button("blue", blue));
        Check("blue", SKColors.Blue);

        lifted.Sorting = new Sorting(1);
        Check("red", SKColors.Red);

        // A sorting group keeps the sorting of its children to itself: the red button's layer 1 no
        // longer counts against blue, which was added after the group and so lies in front again.
        group.IsSortingGroup = true;
        Check("blue", SKColors.Blue);

        void Check(string hit, SKColor drawn)
        {
            Tap(Middle);
            Noted(hit);
            using var picture = SKBitmap.Decode(Stage.CapturePng(0.1f));
            Assert.Equal(drawn, picture.GetPixel(54, 96));
        }
    }

    [Theory]
    [InlineData(0f, true, true, "front")]
    [InlineData(1f, false, true, "")]
    [InlineData(1f, true, false, "back")]
    public void AGroupDecidesWhetherItsButtonsAnswerAndBlock(float alpha, bool interactable, bool blocks, string answers)
    {
        ui.Add(Button("back"));
        ui.Add(new Node { Alpha = alpha, Interactable = interactable, BlocksInput = blocks }.Holding(Button("front")));
        Tap(Middle);
        Noted(answers);
    }

    [Fact]
    public void ADragScrollsTheListAndPressesNothingInIt()
    {
        var rows = new Stack(Axes.Y).Holding(Enumerable.Range(0, 20).Select(i => Button($"{i}")));
        var list = ui.Add(new ScrollView(Axes.Y, rows).Sized(200));

        Stage.Pointer.Press(Middle);
        for (var moved = 20; moved <= 200; moved += 20)
        {
            Stage.Pointer.Move(Middle - new Vector2(0, moved));
            Step();
        }
        Step(0.5f);
        Stage.Pointer.Release(Middle - new Vector2(0, 200));
        Step(1);
        Noted("");

        Tap(Middle);
        // The drag moved the list by one row of 200, so row 1 is now under the middle. This second
        // tap lands a full list height lower, outside the list, where the cut-off row must not
        // answer.
        Tap(Middle + new Vector2(0, list.Height));
        Noted("1");
    }

    private Solid Button(string name, Color color = default) => new Solid(color).Sized(200).With(new Clickable(() => Note(name)));

    private void Tap(Vector2 picture)
    {
        Stage.Pointer.Press(picture);
        Stage.Pointer.Release(picture);
        Step();
    }
}
