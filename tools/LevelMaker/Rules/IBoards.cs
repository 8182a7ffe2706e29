namespace Boltwick.LevelMaker.Rules;

/// <summary>All that the rules need to know of a level's boards, once they have come to rest.</summary>
public interface IBoards
{
    ScrewSet Covered { get; }

    /// <summary>Turns out the screws of one tap and lets the boards settle.</summary>
    void Release(ReadOnlySpan<int> screws);
}
