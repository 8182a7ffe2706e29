using Boltwick.Cloud.Documents;
using Microsoft.AspNetCore.Identity;

namespace Boltwick.Server.Identity;

/// <summary>The two stand-in sign-in providers: a name, a password and, with one of them, friends.</summary>
internal sealed class RealmService(Database database, Tokens tokens)
{
    /// <summary>
    /// Tokens of this purpose name a document path, while the access tokens of AccountService name
    /// a player.
    /// </summary>
    private const string Purpose = "credential";
    private const int IdLength = 24;
    private readonly PasswordHasher<string> hasher = new();

    /// <summary>Names that differ only in case or in the blanks around them are one user.</summary>
    public static string IdOf(string realm, string name) => Tokens.Hash($"{realm} {name.Trim().ToUpperInvariant()}")[..IdLength];

    /// <summary>The first login under a name registers it.</summary>
    public async Task<Credential> LogInAsync(LogInRequest login)
    {
        CheckForm(login);
        var id = IdOf(login.ProviderId, login.Name);
        var path = Places.RealmUser(login.ProviderId, id);
        var user = await database.RunAsync(async work =>
        {
            if (await work.FieldsAsync(path) is not { } known) return Register(work, path, login);
            var verdict = hasher.VerifyHashedPassword(id, known.Text("PasswordHash") ?? "", login.Password);
            // A success that asks for a rehash also passes, and the stored hash stays as it is.
            return verdict != PasswordVerificationResult.Failed
                ? RecordIn(known)
                : throw new CloudException(CloudError.WrongPassword, "That name has another password.");
        });
        return new Credential(user, tokens.Issue(Purpose, path));
    }

    public async Task<ProviderRecord> VerifyAsync(string token) =>
        RecordIn((await database.GetAsync(tokens.Verify(Purpose, token))).Fields);

    public async Task<List<ProviderRecord>> FriendsAsync(string token)
    {
        var user = (await database.GetAsync(tokens.Verify(Purpose, token))).Fields;
        List<ProviderRecord> friends = [];
        foreach (var id in (user?.Map("Friends") ?? []).Keys)
            friends.Add(RecordIn((await database.GetAsync(Places.RealmUser(Realms.Facebook, id))).Fields));
        return friends;
    }

    public async Task BefriendAsync(TokenRequest request)
    {
        var user = await VerifyAsync(request.Token);
        var friendId = IdOf(Realms.Facebook, request.Name ?? "");
        // Ids differ between realms, so the comparison with your own id means something only after
        // this check.
        if (user.ProviderId != Realms.Facebook) throw Refuse.Invalid("This provider has no friends.");
        if (friendId == user.UserId) throw Refuse.Invalid("That is your own name.");
        await database.RunAsync(async work =>
        {
            // Both directions are written in one Work, so that each user lists the other.
            foreach (var (one, other) in new[] { (user.UserId, friendId), (friendId, user.UserId) })
            {
                var fields = await work.EditAsync(Places.RealmUser(Realms.Facebook, one));
                // A user who does not exist shows up as an empty map; a registered one has at
                // least a record and a password hash.
                if (fields.Count == 0) throw new CloudException(CloudError.NotFound, "Nobody has that name.");
                var friends = fields.EnsureMap("Friends");
                friends[other] = true;
                // Counted after the insertion, for both users. Befriending someone twice sets the
                // same key and does not raise the count.
                Refuse.Unless(friends.Count <= Limits.Friends, "That is too many friends.");
            }
        });
    }

    private static void CheckForm(LogInRequest login)
    {
        if (login.ProviderId is not (Realms.Google or Realms.Facebook)) throw Refuse.Invalid("There is no such provider.");
        // The length is that of the trimmed name, but control characters are sought in the raw
        // one, so "Ann" followed by a tab is refused.
        if (login.Name.Trim().Length is < Realms.MinNameLength or > Realms.MaxNameLength || login.Name.Any(char.IsControl))
            throw Refuse.Invalid($"A name has {Realms.MinNameLength} to {Realms.MaxNameLength} characters.");
        if (login.Password.Length is < Realms.MinPasswordLength or > Realms.MaxPasswordLength)
            throw Refuse.Invalid($"A password has {Realms.MinPasswordLength} to {Realms.MaxPasswordLength} characters.");
    }

    private static ProviderRecord RecordIn(Fields? user) => Records.FromFields<ProviderRecord>(user?.Map("Record") ?? []);

    private ProviderRecord Register(Work work, string path, LogInRequest login)
    {
        var id = Paths.IdOf(path);
        // "Ann Lee" becomes "ann.lee" at a domain under .invalid, a reserved ending that no real
        // mailbox can have.
        var email = $"{login.Name.Trim().ToLowerInvariant().Replace(' ', '.')}@{login.ProviderId}.invalid";
        var user = new ProviderRecord(login.ProviderId, id, login.Name.Trim(), email, $"{Protocol.Photos}/{id}");
        work.Set(
            path, new Fields { ["Record"] = Records.ToFields(user), ["PasswordHash"] = hasher.HashPassword(id, login.Password) });
        return user;
    }
}
