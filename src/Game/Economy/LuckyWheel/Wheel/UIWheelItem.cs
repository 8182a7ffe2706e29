namespace Boltwick.Game.Economy;

/// <summary>One slot of a <see cref="UILuckyWheel{T}"/>.</summary>
public abstract class UIWheelItem : Component
{
    protected readonly Node container;

    protected UIWheelItem() => Content = container = new Node();

    public virtual void CleanUp()
    {
    }
}
