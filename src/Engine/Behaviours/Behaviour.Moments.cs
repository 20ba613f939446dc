namespace Lanemarch.Engine;

public abstract partial class Behaviour
{
    /// <summary>Runs once, later than the code that made the object and before its first other step.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Runs once per frame, after all other per-frame work.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>Runs every <see cref="GameClock.PhysicsStep"/> seconds of game time, ahead of the simulation.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnCollisionEntered(Collider other)
    {
    }

    protected internal virtual void OnCollisionLeft(Collider other)
    {
    }

    protected internal virtual void OnTriggerEntered(Collider other)
    {
    }

    protected internal virtual void OnTriggerStayed(Collider other)
    {
    }

    protected internal virtual void OnTriggerLeft(Collider other)
    {
    }

    /// <summary>A behaviour of the first scene also hears "not paused" once, right after its creation.</summary>
    protected internal virtual void OnPauseChanged(bool paused)
    {
    }

    protected internal virtual void OnFocusChanged(bool focused)
    {
    }
}
