namespace Boltwick.Game.Economy;

/// <summary>
/// One step of an offer, free or paid. A paid one only starts the purchase: <see cref="IAPManager"/> grants it and moves the
/// offer on, since the store may deliver when this step is long gone.
/// </summary>
public abstract class OfferStep : VXComponent
{
    protected readonly VXButton button;

    private readonly Sprite lockIcon;
    private IReadOnlyList<RewardConfig> _rewardConfigs = [];
    private IapProductName _productName;
    private bool _isFree;
    private Action? _onClaim;

    protected OfferStep(float buttonWidth)
    {
        button = SmallButton(OnButtonClicked, Tone.Green, Text(TextStyles.Lettering), buttonWidth);
        button.greysOut = false;
        lockIcon = button.Node.Add(Icon(Art.Icons.Lock, 64).Pinned(Anchors.TopRight, -10, -6));
    }

    public void InitFree(IReadOnlyList<RewardConfig> rewards)
    {
        (_rewardConfigs, _isFree) = (rewards, true);
        button.Named("Claim").Label.Phrase = Strings.Offers.Free;
        Show(rewards, isFree: true);
    }

    public void InitIap(IReadOnlyList<RewardConfig> rewards, IapProductName productName)
    {
        (_rewardConfigs, _isFree, _productName) = (rewards, false, productName);
        button.Named("Buy").Label.Text = IAPManager.Instance.GetPriceText(productName);
        Show(rewards, isFree: false);
    }

    /// <summary>What marks a free step as taken.</summary>
    public void SetOnClaim(Action action) => _onClaim = action;

    public void SetLocked(bool locked)
    {
        if (lockIcon.Active && !locked && IsRunning) button.Bump();
        (button.Interactable, lockIcon.Active) = (!locked, locked);
        button.SetTone(locked ? Tone.Steel : Tone.Green);
    }

    public virtual void SetClaimed()
    {
        (button.Interactable, lockIcon.Active, button.Label.Phrase) = (false, false, Strings.Offers.Claimed);
        button.SetTone(Tone.Steel);
    }

    public void OnButtonClicked()
    {
        if (!_isFree)
        {
            IAPManager.Instance.BuyProduct(_productName);
            return;
        }
        CompactRewardController.Instance.GetReward(_rewardConfigs, button.Node.WorldPosition);
        SetClaimed();
        _onClaim?.Invoke();
    }

    protected abstract void Show(IReadOnlyList<RewardConfig> rewards, bool isFree);
}
