/*
 * Components are offered as they are enrolled; each run calls the hook, then drops those that have
 * stopped running.
 */
namespace Boltwick.Engine.Scenes;

/// <summary>The running components that override one hook, in the order in which they were enabled.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    private readonly List<Component> members = [];
    private readonly HashSet<Component> listed = [];

    public void Offer(Component component)
    {
        if (Overrides.Has(component.GetType(), hookName) && listed.Add(component)) members.Add(component);
    }

    public void Run()
    {
        // The count is taken first, so a component that a hook enrols waits for the next run.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsRunning: true, HasStarted: true } member) member.Call(hook);
        }

        var kept = 0;
        // Closes the gaps in order; one dropped from both collections can be offered again.
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning) members[kept++] = members[i];
            else listed.Remove(members[i]);
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
