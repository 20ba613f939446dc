/*
 * Gives physics tests short factories for the bodies they share. Thing builds an object with its
 * collider, the factories add a rigid body where one is needed and spawn the result at the origin,
 * and the caller moves it afterwards. Heard attaches a probe that writes to the test's one diary,
 * so the order of lines holds across objects.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>A test with the game's kinds of bodies at hand, in which each frame has one physics step.</summary>
public abstract class PhysicsTest() : EngineTest(frameRate: 50)
{
    /// <summary>
    /// The size is the full extent, so a box of one reaches 0.5 to each side.
    /// </summary>
    protected SceneObject Item(string name, Vector3 size, bool isTrigger = false) =>
        Host.Spawn(Thing(name, new ColliderShape.Box(size), isTrigger));

    protected SceneObject Item(string name, bool isTrigger = false) => Item(name, Vector3.One, isTrigger);

    /// <summary>As thin and as long as the lane's, with its top at y = 0.</summary>
    protected SceneObject Floor() => Item("floor", new Vector3(40, 0.02f, 2000)).At(0, -0.01f, 900);

    protected SceneObject Warrior(string name = "warrior", bool isKinematic = false) => Host.Spawn(
        Thing(name, new ColliderShape.Capsule(0.3f, 1.4f))
            .With(new RigidBody { IsLocked = true, IsKinematic = isKinematic }));

    protected SceneObject Shot(float speed = 15) => Host.Spawn(
        Thing("shot", new ColliderShape.Sphere(0.05f), isTrigger: true)
            .With(new RigidBody { UsesGravity = false, Velocity = Axis.Forward * speed }));

    protected SceneObject Cube(string name = "cube") =>
        Host.Spawn(Thing(name, new ColliderShape.Box(new Vector3(0.2f))).With(new RigidBody()));

    protected SceneObject Heard(SceneObject target, Action<Collider>? entered = null) =>
        target.With(new ContactProbe { Diary = Diary, Entered = entered });

    /// <summary>
    /// Moves the lane by 5 units a second, a share before each step. The frame rate must be that of
    /// the host, or the distance and the time played no longer match the seconds asked for.
    /// </summary>
    protected void Scroll(SceneObject lane, float seconds, int frameRate = 50)
    {
        for (var frame = 0; frame < seconds * frameRate; frame++)
        {
            lane.LocalPosition += Axis.Back * 5 / frameRate;
            Host.Step();
        }
    }

    private static SceneObject Thing(string name, ColliderShape shape, bool isTrigger = false) =>
        new SceneObject(name).With(new Collider { Shape = shape, IsTrigger = isTrigger });
}
