/*
 * Checks how Copy treats values, references, listeners and failures. The tests build a Card, which
 * holds one property of each interesting kind, and compare it with its copy after changing the
 * original or raising a signal. Some cards are spawned and live, while others stay templates that
 * were never put in the scene. Unmakeable serves to break a copy off half way.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>What a copy takes over from its original.</summary>
public sealed class CopyingTests : EngineTest
{
    [Fact]
    public void References_inside_the_subtree_point_at_the_copies_and_those_outside_stay()
    {
        var (outside, inside) = (new SceneObject("outside"), new SceneObject("inside").With(new Card()));
        // One reference in Parts lies inside the card's subtree and one outside, and Twin refers
        // to a component instead of an object. What lies inside must be exchanged for its copy.
        var card = new Card { Level = 3, Parts = [inside, outside], Twin = inside.Get<Card>(), Stats = { Value = 5 } };
        new SceneObject("card", inside).With(card).Tagged("Player");

        var copy = card.Copy();
        // Emptying the original's list and stats after the copy shows whether the two share them.
        card.Parts.Clear();
        card.Stats.Value = 0;

        Assert.Equal((3, 5, "Player"), (copy.Level, copy.Stats.Value, copy.Owner.Tag));
        Assert.Equal([copy.Owner.Child("inside"), outside], copy.Parts);
        Assert.Same(copy.Owner.Child("inside"), copy.Twin?.Owner);
    }

    [Fact]
    public void A_template_does_nothing_and_its_copy_is_created_with_its_values_in_place()
    {
        var card = new Card { Level = 3 };
        new SceneObject("card").With(card);

        // The grid is live, so the copy is created at once under it. OnCreated must find Level
        // already at 3, and for the template it never ran, which leaves LevelAtCreation at 0.
        var copy = card.Copy(Host.Spawn(new SceneObject("grid")));

        Assert.Equal((0, 3), (card.LevelAtCreation, copy.LevelAtCreation));
    }

    [Fact]
    public void A_copy_of_a_live_object_keeps_wired_listeners_and_leaves_added_ones_behind()
    {
        var card = Host.Spawn(new Card());
        // The target of this listener is the card itself, so in the copy it must be the copy's own
        // LevelUp. Raising the copy's signal then leaves the original at level 0.
        card.Pressed.Wire(card.LevelUp);
        card.Pressed.Wire(Note("wired"));
        card.Pressed.Add(Note("added"));

        var copy = card.Copy();
        copy.Pressed.Raise();

        Assert.Equal((0, 1), (card.Level, copy.Level));
        AssertNoted("wired");
    }

    [Fact]
    public void A_copy_that_cannot_be_made_leaves_no_trace_in_the_next()
    {
        var part = new SceneObject("part");
        // The part stands before the bad object, so it may already have been copied when the
        // copying fails.
        var broken = new SceneObject("broken", part, new SceneObject("bad").With(new Unmakeable(1)));
        var card = new Card { Parts = [part] };
        new SceneObject("card").With(card);

        Assert.IsType<MissingMethodException>(Record.Exception(() => broken.Copy()));
        var copy = card.Copy();

        // The part lies outside this card and must stay the same object. A pairing left over from
        // the failed copy would put the part's abandoned copy here.
        Assert.Same(part, Assert.Single(copy.Parts));
    }

    private sealed class Card : Behaviour
    {
        public int Level { get; set; }
        public List<SceneObject> Parts { get; init; } = [];
        public Card? Twin { get; init; }
        public Stats Stats { get; } = new();
        public Signal Pressed { get; } = new();
        /// <summary>
        /// Holds the Level that OnCreated saw, which tells whether the values were in place before
        /// creation or came after it.
        /// </summary>
        public int LevelAtCreation { get; private set; }

        public void LevelUp() => Level++;

        protected override void OnCreated() => LevelAtCreation = Level;
    }

    /// <summary>A component that has no constructor for the engine to copy it with.</summary>
    private sealed class Unmakeable(int size) : Behaviour
    {
        public int Size => size;
    }

    /// <summary>
    /// ICopiedWithOwner gives a copied card Stats of its own with the same values, although the
    /// property has no setter.
    /// </summary>
    private sealed class Stats : ICopiedWithOwner
    {
        public int Value { get; set; }
    }
}
