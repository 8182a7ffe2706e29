/*
 * Shows a tester the player's state and changes it by direct calls on Gm. Toggle opens and closes
 * the dialog and refills its labels on opening, as they don't follow the data by themselves. The
 * grants leave the dialog open, while a forced win or loss closes it first.
 */
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Ui;

/// <summary>
/// The testers' panel behind the wrench at the picture's edge. It exists only when <c>settings.json</c> turns it on.
/// </summary>
public sealed partial class DeveloperPanel : VXComponent
{
    private const int Tokens = 10;
    private const int Coins = 2000;
    private const int Lives = 5;

    private readonly Node root;
    private readonly Label verifiedTokenStatus;
    private readonly Label userId;
    private readonly Label level;
    private readonly InputField levelInputField;

    private static bool IsPlaying => LoadingManager.Instance.CurrentScene == SceneIndex.Gameplay;

    public void Toggle()
    {
        // Flips first, so the lines below run only on opening.
        root.Active = !root.Active;
        if (!root.Active) return;

        levelInputField.Text = "";
        verifiedTokenStatus.Text = $"{Gm.data.user.tokenVerified}";
        userId.Text = Gm.data.generalData.UserID ?? "";
        ShowLevel();
    }

    public void AddBuildToken() => Gm.AddBuildToken(Tokens);

    public void AddGold() => Gm.AddMoney(Coins);

    public void RefillLives() => Gm.AddLives(Lives);

    public void SetLevel()
    {
        // Text that is no int, or overflows one, leaves the level alone; 0 or -3 becomes 1. The
        // label then shows what was stored.
        if (int.TryParse(levelInputField.Text, out var number)) Gm.data.generalData.Level = Math.Max(number, 1);
        ShowLevel();
    }

    public void WinLevel()
    {
        // Outside the gameplay scene nothing happens and the dialog stays open.
        if (!IsPlaying) return;
        root.Active = false;
        PopupWin.Show();
    }

    public void LoseLevel()
    {
        if (!IsPlaying) return;
        root.Active = false;
        PopupLose.Show(LoseReason.HoleQueueFull, playLoseSound: true);
    }

    protected override void OnCreate() => Scene.Keep(Node);

    private void ShowLevel() => level.Text = $"{Gm.data.generalData.Level}";
}
