/*
 * Holds the running behaviours whose class overrides one named step, and calls that step on them
 * in order of joining. Update has to follow a change of IsRunning, because Run does not check it.
 */
using System.Reflection;

namespace Lanemarch.Engine;

/// <summary>The running behaviours that override one recurring step. The others cost nothing per frame.</summary>
internal sealed class StepList(string stepName, Action<Behaviour> step)
{
    private readonly Dictionary<Type, bool> overriddenBy = [];
    private readonly Roster<Behaviour> members = new();

    public void Update(Behaviour behaviour)
    {
        if (!Overrides(behaviour.GetType()))
            return;

        if (behaviour.IsRunning)
            members.Add(behaviour);
        else
            members.Remove(behaviour);
    }

    public void Run(Scene? onlyIn = null)
    {
        var log = Log;
        foreach (var behaviour in members)
        {
            if (onlyIn is null || behaviour.Owner.Scene == onlyIn)
                log.Guard(step, behaviour, behaviour.Owner);
        }
    }

    private bool Overrides(Type type)
    {
        if (overriddenBy.TryGetValue(type, out var overrides))
            return overrides;

        var method = type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        // GetMethod finds the most derived version, so a declaring type of Behaviour means that no
        // subclass overrides the step. The answer is kept per type, so reflection runs once for
        // each.
        return overriddenBy[type] = method?.DeclaringType != typeof(Behaviour);
    }
}
