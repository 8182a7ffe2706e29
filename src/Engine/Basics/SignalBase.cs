namespace Boltwick.Engine.Basics;

/// <summary>
/// A list of listeners. A raise calls the lasting ones newest first, then the one-call ones newest first. A listener
/// added during a raise does not run in it, nor does one that was removed before its turn. Raising allocates nothing.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private readonly List<(TListener Listener, long Ticket)> lasting = [];
    private readonly List<(TListener Listener, long Ticket)> once = [];
    private long nextTicket;

    public int ListenerCount => lasting.Count;
    public int OnceListenerCount => once.Count;

    /// <returns>False if it was listening already.</returns>
    public bool Add(TListener listener, bool allowDuplicates = false) => Add(lasting, listener, allowDuplicates);

    public bool AddOnce(TListener listener, bool allowDuplicates = false) => Add(once, listener, allowDuplicates);

    public bool Remove(TListener listener) => Remove(lasting, listener);

    public bool RemoveOnce(TListener listener) => Remove(once, listener);

    public void RemoveAll(bool persistent = true, bool oneCall = true)
    {
        if (persistent) lasting.Clear();
        if (oneCall) once.Clear();
    }

    private protected void Dispatch<TPayload>(TPayload payload, Action<TListener, TPayload> call)
    {
        // Tickets, unlike indexes, stay put while listeners come and go under the raise.
        var newcomers = nextTicket;
        for (var below = newcomers; NewestBelow(lasting, below) is >= 0 and var index;)
        {
            (var listener, below) = lasting[index];
            call(listener, payload);
        }
        while (NewestBelow(once, newcomers) is >= 0 and var index)
        {
            var listener = once[index].Listener;
            once.RemoveAt(index);
            call(listener, payload);
        }
    }

    private static int NewestBelow(List<(TListener Listener, long Ticket)> list, long ticket)
    {
        var index = list.Count - 1;
        while (index >= 0 && list[index].Ticket >= ticket) index--;
        return index;
    }

    private bool Add(List<(TListener Listener, long Ticket)> list, TListener listener, bool allowDuplicates)
    {
        if (!allowDuplicates && IndexOf(list, listener) >= 0) return false;
        list.Add((listener, nextTicket++));
        return true;
    }

    private static bool Remove(List<(TListener Listener, long Ticket)> list, TListener listener)
    {
        var index = IndexOf(list, listener);
        if (index >= 0) list.RemoveAt(index);
        return index >= 0;
    }

    private static int IndexOf(List<(TListener Listener, long Ticket)> list, TListener listener) =>
        list.FindIndex(entry => entry.Listener.Equals(listener));
}
