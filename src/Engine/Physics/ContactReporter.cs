/*
 * Turns the contacts noted during a step into calls on the behaviours of both objects. Add takes
 * them in any order; Deliver sorts them, makes the calls and keeps them for the next comparison.
 * Whatever that comparison does not find again has ended.
 */
using System.Runtime.InteropServices;

namespace Lanemarch.Engine;

/// <summary>Compares each step's contacts with those of the step before, and tells the behaviours.</summary>
internal sealed class ContactReporter
{
    private readonly List<(Contact Contact, float Moment)> found = [];
    private readonly List<Contact> before = [];
    /// <summary>
    /// Between deliveries this holds the same contacts as the list before.
    /// </summary>
    private readonly HashSet<Contact> ending = [];

    /// <summary>Notes a contact, with the share of the step after which it came about.</summary>
    public void Add(Contact contact, float moment) => found.Add((contact, moment));

    /// <summary>Reports what begins or goes on, earliest first, and then what has ended.</summary>
    public void Deliver()
    {
        // Equal moments fall back on the serials, so the order does not hang on the order of
        // adding.
        CollectionsMarshal.AsSpan(found).Sort(static (a, b) =>
            a.Moment == b.Moment ? a.Contact.Order.CompareTo(b.Contact.Order) : a.Moment.CompareTo(b.Moment));

        foreach (var (contact, _) in found)
        {
            var isNew = !ending.Remove(contact);
            if (isNew && contact.IsTrigger)
                Tell(contact, static news => news.Listener.OnTriggerEntered(news.Other));
            else if (isNew)
                Tell(contact, static news => news.Listener.OnCollisionEntered(news.Other));
            else if (contact.IsTrigger)
                Tell(contact, static news => news.Listener.OnTriggerStayed(news.Other));
        }

        foreach (var contact in before)
        {
            // Walking the list instead of the set ends contacts in last step's sorted order.
            if (!ending.Remove(contact))
                continue;

            if (contact.IsTrigger)
                Tell(contact, static news => news.Listener.OnTriggerLeft(news.Other));
            else
                Tell(contact, static news => news.Listener.OnCollisionLeft(news.Other));
        }

        before.Clear();
        foreach (var (contact, _) in found)
        {
            before.Add(contact);
            ending.Add(contact);
        }

        found.Clear();
    }

    private static void Tell(in Contact contact, Action<(Behaviour Listener, Collider Other)> callback)
    {
        Tell(contact, contact.First, contact.Second, callback);
        Tell(contact, contact.Second, contact.First, callback);
    }

    private static void Tell(
        in Contact contact, ColliderProxy side, ColliderProxy other, Action<(Behaviour, Collider)> callback)
    {
        // A vacated proxy has no collider to ask for its owner.
        if (side.IsVacant)
            return;

        var owner = side.Collider.Owner;
        for (var i = 0; i < owner.Components.Count; i++)
        {
            // Asked anew for each listener, since an earlier callback may have removed or doomed
            // either collider. Then the remaining listeners hear nothing, not even that the
            // contact ended.
            if (owner.Components[i] is Behaviour { IsRunning: true } listener && contact.Stands)
                Log.Guard(callback, (listener, other.Collider), owner);
        }
    }
}
