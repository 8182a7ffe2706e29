/*
 * Turns a listener's callbacks into short strings that tests compare in order of arrival.
 * Listening starts in the constructor, and disposing Listener ends it.
 */
using System.Collections.Concurrent;

namespace Boltwick.Server.Tests.Rig;

/// <summary>Notes what a listener hears, as "Added m1" or "Denied".</summary>
public sealed class Ear
{
    /// <summary>
    /// A concurrent queue, so that callbacks can add notes while a test reads a copy through Heard.
    /// </summary>
    private readonly ConcurrentQueue<string> heard = [];

    public Ear(Query query) => Listener = query.Listen(
        changes =>
        {
            foreach (var change in changes) heard.Enqueue($"{change.Kind} {change.Document.Id}");
        },
        refusal => heard.Enqueue($"{refusal.Error}"));

    public Ear(DocumentReference document) => Listener = document.Listen(
        snapshot => heard.Enqueue(snapshot.Exists ? "Present" : "Missing"),
        refusal => heard.Enqueue($"{refusal.Error}"));

    public IDisposable Listener { get; }

    public string[] Heard => [.. heard];
}
