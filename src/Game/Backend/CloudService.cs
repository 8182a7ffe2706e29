using Boltwick.Cloud;
using Boltwick.Cloud.Documents;
using Boltwick.Cloud.Web;

namespace Boltwick.Game.Backend;

/// <summary>The base of the services under <see cref="FirestoreManager"/> and <see cref="AuthManager"/>.</summary>
public abstract class CloudService : VXComponent
{
    protected static FirestoreManager Hub => FirestoreManager.Instance;

    protected static DocumentDatabase Db => Outside.Cloud.Database;

    protected static WebServices Web => Outside.Cloud.Web;

    /// <summary>The live public record. A pull can replace it during any await.</summary>
    protected static UserGeneralData Me => Gm.data.generalData;

    /// <exception cref="CloudException">The player has no account yet.</exception>
    protected static string MyID => Me.UserID is { Length: > 0 } id
        ? id
        : throw new CloudException(CloudError.NotSignedIn, "The player has no account yet.");

    /// <summary>Runs an operation that nobody waits for. A failure of the cloud ends it with a warning.</summary>
    protected static void Start(Func<Task> operation) => Begin(operation).Forget();

    // A bad id throws before there is a task to carry the failure.
    private static async Task Begin(Func<Task> operation) => await operation();
}
