/*
 * Turns contact callbacks into diary lines of the form "owner verb other", which tests compare in
 * order, while stays are only counted.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Notes the contacts of its object, and may react to those that begin.</summary>
internal sealed class ContactProbe : Behaviour
{
    public List<string>? Diary { get; set; }
    public Action<Collider>? Entered { get; set; }
    public int Stays { get; private set; }

    protected override void OnCollisionEntered(Collider other)
    {
        Note("hits", other);
        // The line is noted before the reaction runs, so it stands even if the reaction throws or
        // destroys one of the two objects.
        Entered?.Invoke(other);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        Note("enters", other);
        Entered?.Invoke(other);
    }

    protected override void OnTriggerStayed(Collider other) => Stays++;

    protected override void OnCollisionLeft(Collider other) => Note("parts from", other);

    protected override void OnTriggerLeft(Collider other) => Note("leaves", other);

    private void Note(string verb, Collider other) => Diary?.Add($"{Owner.Name} {verb} {other.Owner.Name}");
}
