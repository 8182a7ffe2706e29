namespace Boltwick.Game.Home;

/// <summary>Holds the token effect of the home screen's counter.</summary>
public sealed class ConsumerController : VXComponent
{
    public ConsumerController(BuildTokenConsumeFx effect) => Content = new Node().Holding(BuildTokenConsumeFx = effect);

    public BuildTokenConsumeFx BuildTokenConsumeFx { get; }
}
