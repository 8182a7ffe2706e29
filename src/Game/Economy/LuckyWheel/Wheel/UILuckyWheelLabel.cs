namespace Boltwick.Game.Economy;

/// <summary>A wheel of captions, which its owner writes with <see cref="UIWheelItemLabel.SetLabel"/>.</summary>
public sealed class UILuckyWheelLabel(int slotCount, bool centerArrow = false, float initAngleOffset = 0)
    : UILuckyWheel<UIWheelItemLabel>(
        Enumerable.Range(0, slotCount).Select(_ => new UIWheelItemLabel()), centerArrow, initAngleOffset);
