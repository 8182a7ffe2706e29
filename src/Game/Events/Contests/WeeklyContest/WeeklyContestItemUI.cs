/*
 * Binds one entry of the ranked board to a view and moves that view in and out. SetData keeps the
 * identity, rank and click action, then lets the subclass fill its visuals through Show; Leave and
 * Arrive play the change between contests. Subclasses put their visuals inside Container, so the
 * node that the page lays out stays in place while its contents move.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

/// <summary>A participant on the contest's page, on the podium or below it. It leaves and arrives when the contest changes.</summary>
public abstract class WeeklyContestItemUI : VXComponent, IProfileShowableItem
{
    protected const float TransitionTime = 0.5f;

    /// <summary>Far enough to be out of the picture.</summary>
    protected const float SlideDistance = 1100;

    private Action? _onClick;

    public string? UserID { get; private set; }

    public Node ItemTF => Node;

    public virtual Node ViewProfileAnchorPoint => Node;

    /// <summary>The part that slides and scales.</summary>
    protected Node Container { get; } = new Node().Filling();

    protected int RankIndex { get; private set; }

    protected abstract float ArrivalDelay { get; }

    public void SetData(WeeklyContestItemData data, int index, Action onClick)
    {
        (UserID, RankIndex, _onClick) = (data.UserID, index, onClick);
        var user = data.ParticipantData;
        // The player's looks come from the live profile and not from the last fetch. This writes
        // into the contest's own participant entry.
        if (data.IsLocalUser) user.TakeLooksFrom(Gm.data.generalData);

        // A tween still running from Leave or Arrive would go on moving the container after the
        // reset below.
        Container.StopTweens();
        (Container.X, Container.UniformScale) = (0, 1);
        Show(data, user.ProfileAvatarData ?? new(), string.IsNullOrEmpty(user.GuildID) ? "" : user.GuildName ?? "");
    }

    public abstract void Leave();

    public void Arrive()
    {
        // The jump out of sight comes first, so nothing shows at the resting place during the
        // delay.
        PrepareToShow();
        Container.MoveXTo(0, TransitionTime, Ease.OutBack).Delay(ArrivalDelay);
    }

    public void ClickItem()
    {
        _onClick?.Invoke();
        AnalyticManager.TrackSelectContent("rank_item", WeeklyContestTab.ContentId);
    }

    protected abstract void Show(WeeklyContestItemData data, ProfileAvatarData avatar, string guildName);

    private void PrepareToShow()
    {
        Container.StopTweens();
        (Container.X, Container.UniformScale) = (SlideDistance, 1);
    }
}
