/*
 * Asks the player for a name and a password and turns the outcome into a task that ends once, with
 * a credential or with null. Ask opens the dialog and hands it the task's source, Continue checks
 * the lengths, LogIn talks to the server, and Finish alone settles the task. The answer field also
 * marks an open request: it is null once the request is settled.
 */
using Boltwick.Cloud;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Platform;

/// <summary>
/// The dialog of <see cref="StandInSignIn"/>. A name that nobody has yet is registered with the password given.
/// </summary>
public sealed partial class PopupSignIn : UIPanel
{
    private readonly Label notice;
    private readonly InputField nameField;
    private readonly InputField passwordField;
    private readonly InputField friendField;
    private readonly Label hint;
    private readonly Label problem;
    private readonly VXButton continueButton;
    private TaskCompletionSource<Credential?>? answer;
    private string realm = "";
    private bool wasInteractable;

    /// <returns>Null if the player closes the dialog.</returns>
    public static Task<Credential?> Ask(string realm)
    {
        // A dialog that is still open is closed first, which settles its task with null, so the
        // earlier caller is not left waiting.
        Showing<PopupSignIn>()?.Close();
        var answer = new TaskCompletionSource<Credential?>();
        Open<PopupSignIn>(popup => (popup.realm, popup.answer) = (realm, answer));
        return answer.Task;
    }

    public override void OnAppear()
    {
        base.OnAppear();

        // A real provider's window lies outside the game, where the game's input lock does not reach.
        wasInteractable = Gui.Interactable;
        Gui.SetInteractable(true);
        notice.Format(Strings.Account.StandIn,
            (string)(realm == Realms.Facebook ? Strings.Account.Facebook : Strings.Account.Google));
        nameField.Text = passwordField.Text = friendField.Text = "";
        friendField.Active = realm == Realms.Facebook;
        continueButton.Interactable = true;
        ClearProblem();
        nameField.Focus();
    }

    public override void Close() => Finish(null);

    public void Continue()
    {
        // Submitting a text field also leads here, so the button's state is what stops a second
        // login while one is running.
        if (!continueButton.Interactable) return;

        if (nameField.Text.Trim().Length < Realms.MinNameLength) Complain(Strings.Account.NameTooShort, Realms.MinNameLength);
        else if (passwordField.Text.Length < Realms.MinPasswordLength)
            Complain(Strings.Account.PasswordTooShort, Realms.MinPasswordLength);
        else LogIn().Forget();
    }

    protected override void RegisterEvent()
    {
        Listen(Evm.OnStartLoadScene, Close);
        Listen(nameField.Submitted, _ => passwordField.Focus());
        Listen(passwordField.Submitted, _ => Continue());
        Listen(friendField.Submitted, _ => Continue());
    }

    /// <summary>
    /// Lengths were checked before the call, so Invalid is put down to the friend's name. Errors
    /// without a case of their own read as no answer.
    /// </summary>
    private static Phrase Explain(CloudError error) => error switch
    {
        CloudError.WrongPassword => Strings.Account.WrongPassword,
        CloudError.NotFound or CloudError.Invalid => Strings.Account.UnknownFriend,
        CloudError.TooManyRequests => Strings.Account.TooManyTries,
        _ => Strings.Account.NoAnswer,
    };

    private async Task LogIn()
    {
        // Kept from before the first await. If the dialog is closed or opened anew meanwhile,
        // answer no longer matches, and the late reply neither finishes nor complains in the wrong
        // request.
        var (asked, friend) = (answer, friendField.Text.Trim());
        continueButton.Interactable = false;
        ClearProblem();
        try
        {
            var credential = await Outside.Cloud.Accounts.LogInAsync(realm, nameField.Text, passwordField.Text);
            // An unknown friend throws here, after the login went through. The dialog then stays
            // open, and the next Continue logs in again.
            if (friend != "") await Outside.Cloud.Accounts.BefriendAsync(credential, friend);
            if (asked == answer) Finish(credential);
        }
        catch (CloudException fault)
        {
            if (asked != answer) return;

            continueButton.Interactable = true;
            Complain(Explain(fault.Error));
        }
    }

    private void ClearProblem() => (hint.Active, problem.Active) = (true, false);

    private void Complain(Phrase what, params object[] values)
    {
        (hint.Active, problem.Active) = (false, true);
        problem.Format(what, values);
        problem.Bump();
        AudioAssistant.Instance.PlaySfx(Sfx.Notification);
    }

    private void Finish(Credential? credential)
    {
        // Without an open request there is nothing to settle, so closing twice does no harm.
        if (answer is not { } asked) return;

        answer = null;
        passwordField.Text = "";
        // The override of Close leads back to this method, so the base is called directly.
        base.Close();
        Gui.SetInteractable(wasInteractable);
        // Comes last because the waiting code may run inside this call, and it should find the
        // dialog closed and the input lock restored.
        asked.SetResult(credential);
    }
}
