/*
 * Draws one tab button and switches its look whenever its owner calls SetActive; it does not track
 * which tab is selected. Each constructor stores the look switch as a delegate, so SetActive works
 * alike for one repainted background and for a pair that is swapped. Setting the title and the
 * click action is separate from selection. A flexible title comes from the player's data, which
 * SetTitle reads at each call, so call it again when that data changes.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Ui;

/// <summary>
/// A button that looks selected or not, as its owner says. <see cref="Kit.TabButton"/> makes one in the house style.
/// </summary>
public sealed class GeneralTabButton : Component
{
    public readonly GeneralTabButtonType tabButtonType;

    /// <summary>The title is not the one it is given but the player's <see cref="flexibleTitleType"/>.</summary>
    public bool isFlexibleTitle;

    public FlexibleTabButtonTitle flexibleTitleType;

    /// <summary>The background's height follows the selection.</summary>
    public bool isShowTransition;

    /// <summary>
    /// Both heights count only with isShowTransition; otherwise the background keeps the height
    /// given to the constructor.
    /// </summary>
    public float activeHeight = 76;
    public float inActiveHeight = 64;
    public float transTime = 0.075f;
    public Easing easeType = Ease.OutQuad;

    private readonly Clickable button = new();
    private readonly Painted countryFlag = Card().Sized(78, 52).Inactive();
    private readonly Node bgRectTrans;
    private readonly Action<bool> showLook;

    /// <param name="titleMaterials">The title's style when selected and when not, if it changes.</param>
    public GeneralTabButton(
        Vector2 size, IPainting bgOnSprite, IPainting bgOffSprite, Label title,
        (TextStyle On, TextStyle Off)? titleMaterials = null)
    {
        // Starts in the unselected painting, but the title's style is left alone until the first
        // SetActive.
        var bg = new Painted(bgOffSprite);
        (tabButtonType, Titles, bgRectTrans) = (GeneralTabButtonType.OneBg, [title], bg);
        showLook = isActive =>
        {
            bg.Painting = isActive ? bgOnSprite : bgOffSprite;
            if (titleMaterials is var (on, off)) title.Style = isActive ? on : off;
        };
        Content = Assemble(size);
    }

    public GeneralTabButton(Vector2 size, Node bgOn, Node bgOff, Label titleOn, Label titleOff)
    {
        (tabButtonType, Titles) = (GeneralTabButtonType.TwoBg, [titleOn.Inactive(), titleOff]);
        // The holder is what gets resized, and both backgrounds fill it, so either one follows the
        // height.
        bgRectTrans = new Node().Holding(bgOn.Filling().Inactive(), bgOff.Filling());
        showLook = isActive => bgOff.Active = titleOff.Active = !(bgOn.Active = titleOn.Active = isActive);
        Content = Assemble(size);
    }

    public IReadOnlyList<Label> Titles { get; }

    public bool IsCountryNameButton => isFlexibleTitle && flexibleTitleType == FlexibleTabButtonTitle.CountryName;

    /// <summary>
    /// A flexible title ignores the text passed in, and is blank for types other than CountryName.
    /// </summary>
    public void SetTitle(string titleText)
    {
        if (isFlexibleTitle) titleText = IsCountryNameButton ? ShowCountry() : "";
        foreach (var title in Titles) title.Literal().Text = titleText;
    }

    /// <summary>Replaces whatever the button did before.</summary>
    public void SetOnClick(Action? onClick)
    {
        button.onClick.RemoveAll();
        // The action runs before the haptic and the sound, which a null action still leaves in
        // place.
        button.onClick.Add(() =>
        {
            onClick?.Invoke();
            VXVibrate.Haptic(VxHapticTypes.LightImpact);
            AudioAssistant.Instance.PlaySfx(Sfx.Button);
        });
    }

    public void SetActive(bool isActive, bool isInstant)
    {
        showLook(isActive);
        if (!isShowTransition) return;

        // A growth still running would otherwise go on changing the height set below.
        bgRectTrans.StopTweens();
        var height = isActive ? activeHeight : inActiveHeight;
        // Only growing is animated, and only by more than 1: from 64 to 76 it tweens, while
        // shrinking back jumps at once.
        if (!isActive || isInstant || MathF.Abs(height - bgRectTrans.Height) <= 1) bgRectTrans.Height = height;
        else bgRectTrans.ResizeTo(bgRectTrans.Size with { Y = height }, transTime, easeType);
    }

    /// <summary>
    /// Reads bgRectTrans and Titles, so both constructors must set them first. A button 200 wide
    /// gives its title row 160.
    /// </summary>
    private Node Assemble(Vector2 size) => new Node { Size = size }.With(button).Holding(
        bgRectTrans.Tall(size.Y).FullWidth(),
        new FitBox(Row([countryFlag, .. Titles]).Spaced(12), size.X - 40).At(0, 4));

    /// <summary>
    /// Also updates the flag: without a picture for the country it is hidden and keeps its old
    /// painting.
    /// </summary>
    private string ShowCountry()
    {
        var player = GameManager.Instance.data.generalData;
        var flag = ConfigManager.Instance.gameCfg.countryFlagConfig.PictureOf(player.CountryCode);
        (countryFlag.Painting, countryFlag.Active) = (flag ?? countryFlag.Painting, flag != null);
        return CountryNames.Of(player.CountryCode, player.CountryName);
    }
}
