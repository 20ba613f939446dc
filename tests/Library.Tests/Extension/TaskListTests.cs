/*
 * Checks when queued tasks run, how their keys keep out duplicates, and what happens when one adds
 * others or fails. Tests queue actions on the shared TaskListController, step the host frame by
 * frame and compare the order in which Note wrote to done.
 */
using lib.wuq.Extension;

namespace Lanemarch.Library.Tests;

public sealed class TaskListTests : HostedTest
{
    private readonly List<string> done = [];

    private static TaskListController Tasks => TaskListController.Instance;

    [Fact]
    public void The_first_task_of_a_key_runs_once_after_the_frame_is_drawn()
    {
        Host.Draw = Note("drawn");
        Tasks.AddTask("save", Note("first"));
        Tasks.AddTask("save", Note("second"));
        // A null task is accepted and simply does nothing.
        Tasks.AddTask("nothing", null);

        Host.Step(2);

        Assert.Equal(["drawn", "first", "drawn"], done);
        Assert.Equal((1, "TaskListController Auto Create"), (TimesLogged("Do Task: save"), Tasks.Owner.Name));
    }

    [Fact]
    public void Two_behaviours_of_one_object_do_not_share_a_key()
    {
        // A key belongs to the behaviour that queued it, so only the third task is a duplicate.
        var other = Tasks.Owner.Add<PulseReset>();
        Tasks.AddTask(Tasks, "save", Note("first"));
        Tasks.AddTask(other, "save", Note("second"));
        Tasks.AddTask(other, "save", Note("third"));

        Host.Step();

        Assert.Equal(["first", "second"], done);
    }

    [Fact]
    public void What_a_task_adds_runs_at_the_end_of_the_next_frame()
    {
        Tasks.AddTask("save", () =>
        {
            // The key is free again while its own task runs, so a task can queue itself for the
            // next frame.
            Tasks.AddTask("save", Note("again"));
            Tasks.AddTask("report", Note("new"));
        });
        Tasks.AddTask("tidy", Note("waiting"));

        Host.Step();
        Assert.Equal(["waiting"], done);
        Host.Step(3);
        Assert.Equal(["waiting", "again", "new"], done);
    }

    [Fact]
    public void A_task_that_fails_does_not_take_the_others_with_it()
    {
        Tasks.AddTask("save", () => throw new IOException());
        Tasks.AddTask("tidy", Note("waiting"));

        // The failure still reaches the caller of Step, wrapped in another exception.
        Assert.IsType<IOException>(Record.Exception(() => Host.Step()).InnerException);
        Host.Step(2);

        // The other task ran exactly once, neither lost nor repeated after the failure.
        Assert.Equal(["waiting"], done);
    }

    private Action Note(string what) => () => done.Add(what);
}
