using Boltwick.Game.Backend;
using Boltwick.Game.Home;

namespace Boltwick.Game.Economy;

/// <summary>The lives that guild mates have sent, to be taken one at a time.</summary>
public sealed partial class PopupFreeLives : UIPanel
{
    private readonly ScrollView scroll;
    private readonly Stack livesContainer;
    private readonly Label currentFreeLivesText;
    private readonly Node emptyNote;
    private readonly PopupAnimCloser animCloser;
    private readonly List<Tween> flights = [];
    private Action? _onCloseCb;

    public static PopupFreeLives? Instance => Showing<PopupFreeLives>();

    /// <summary>Stands in for the home screen's counter over a level.</summary>
    public LifeContainer LifeContainer { get; }

    /// <summary>Counting the lives that are still in the air, or quick taps would spend gifts on nothing.</summary>
    public bool HasRoomForLife =>
        Gm.data.privateData is { HasUnlimitedLives: false } player
        && player.CurrentLives + flights.Count(flight => flight.IsPlaying) < player.GetMaxLives();

    private static FirestoreFreeLives Gifts => FirestoreManager.Instance.FreeLives;

    public static void Show(Action? onCloseCb = null) => Open<PopupFreeLives>(popup => popup._onCloseCb = onCloseCb);

    public override void OnAppear()
    {
        base.OnAppear();
        UpdateCount();
        foreach (var (index, (id, giver)) in Gifts.CurrentFreeLivesMap.Index())
            livesContainer.Add(new FreeLifeItemUI(this)).Init(id, giver.UserName, ShowFullLives, ShowNoInternet, index);
        LifeContainer.Active = HomeTab.Instance == null;
        HomeTab.Instance?.SetLivesCanvasOnTop(true);
        scroll.Offset = 0;
    }

    public override void OnDisappear()
    {
        // Whoever is told of the closing counts the lives, and the list must not offer these gifts again.
        foreach (var flight in flights) flight.Finish();
        flights.Clear();
        base.OnDisappear();
        livesContainer.DestroyChildren();
        HomeTab.Instance?.SetLivesCanvasOnTop(false);
    }

    public override void Close()
    {
        base.Close();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        _onCloseCb?.Invoke();
    }

    public void CloseByAnim()
    {
        animCloser.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_free_lives");
    }

    /// <summary>Flies a gift from a world point into the counter, where it becomes a life.</summary>
    public void Take(string freeLifeID, Vector2 from) =>
        flights.Add((HomeTab.Instance?.LifeContainer ?? LifeContainer).ReceiveFreeLife(from, () => Receive(freeLifeID)));

    protected override void RegisterEvent() => Listen(Evm.OnAddLives, UpdateCount);

    private static void ShowFullLives() => PopupNotification.Show(Strings.Lives.AlreadyFull);

    private static void ShowNoInternet() => PopupNotification.Show(Strings.Lives.NoInternet);

    private static void Receive(string freeLifeID)
    {
        Gm.data.generalData.HelpsReceive++;
        Gm.AddLives(1);
        Gifts.ConsumeAnFreeLive(freeLifeID);

        // Once more, now that there is one gift fewer to show.
        Evm.OnAddLives.Raise();
        AudioAssistant.Instance.PlaySfx(Sfx.ClaimRewardLife);
    }

    private void UpdateCount()
    {
        currentFreeLivesText.Text = $"{Gifts.CurrentFreeLivesCount}";
        emptyNote.Active = Gifts.CurrentFreeLivesCount == 0;
    }
}
