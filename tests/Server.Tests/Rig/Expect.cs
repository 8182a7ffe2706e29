/*
 * Awaits a request that must fail and compares its CloudException's error, so a request that
 * succeeds fails the test too.
 */
namespace Boltwick.Server.Tests.Rig;

public static class Expect
{
    public static async Task Refused(CloudError expected, Task request) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<CloudException>(() => request)).Error);

    public static Task Denied(Task request) => Refused(CloudError.Denied, request);

    public static Task Invalid(Task request) => Refused(CloudError.Invalid, request);
}
