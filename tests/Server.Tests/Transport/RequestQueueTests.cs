using Boltwick.Cloud.Transport;

namespace Boltwick.Server.Tests.Transport;

/// <summary>What the caller of a request hears when the request ends just as the queue's patience with it runs out.</summary>
public sealed class RequestQueueTests
{
    private static readonly CloudOptions Impatient = new()
    {
        Address = Task.FromResult(new Uri("http://127.0.0.1/")),
        FunctionsKey = "",
        Context = null,
        Timeout = TimeSpan.FromMilliseconds(20),
    };

    /// <summary>The answer came in as the request was called off; the caller hears it, and only silence is told as silence.</summary>
    [Theory]
    [InlineData("answers", null)]
    [InlineData("refuses", CloudError.Denied)]
    [InlineData("is called off", CloudError.Unreachable)]
    [InlineData("stays silent", CloudError.Unreachable)]
    public async Task ARequestThatEndsAsItIsCalledOffIsToldAsItEnded(string server, CloudError? heard)
    {
        var asked = new RequestQueue(Impatient).Run(async calledOff =>
        {
            if (server == "stays silent") await Task.Delay(Timeout.Infinite, calledOff);
            await Task.Delay(Timeout.Infinite, calledOff).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return server switch
            {
                "answers" => "the answer",
                "refuses" => throw new CloudException(CloudError.Denied, "Not yours."),
                _ => throw new CloudException(CloudError.Unreachable, "The request was called off before the server answered."),
            };
        }).WaitAsync(TimeSpan.FromSeconds(10));

        if (heard is { } error) await Refused(error, asked);
        else Assert.Equal("the answer", await asked);
    }
}
