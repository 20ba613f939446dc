/*
 * Checks the two guards around web access against a loopback site and hand-held resolvers. HttpWeb
 * has to turn an oversized or endless body into an Error, and BackgroundLookup has to keep a slow
 * name look-up from holding up its caller. Semaphores decide when a resolver may answer, so the
 * outcome does not hang on real name servers.
 */
namespace Lanemarch.Services.Tests;

public sealed class WebTests
{
    [Fact]
    public async Task A_body_that_is_too_large_or_never_ends_fails_the_request()
    {
        using var large = new LoopbackSite(body: new string('x', 101));
        using var endless = new LoopbackSite(body: "x") { Stalls = true };
        using var web = new HttpWeb();
        using var impatient = new HttpWeb { TimeLimit = TimeSpan.FromMilliseconds(300) };

        // The limit is inclusive: a body of 101 passes a limit of 101 and fails one of 100.
        Assert.Equal(101, (await web.Get(large.Address, sizeLimit: 101)).Body.Length);
        Assert.NotNull((await web.Get(large.Address, sizeLimit: 100)).Error);
        Assert.Contains("in time", (await impatient.Get(endless.Address, sizeLimit: 100)).Error);
    }

    [Fact]
    public void A_look_up_begun_ahead_answers_the_first_call_of_a_resolver_that_is_too_slow()
    {
        // The single permit goes to the look-up begun ahead. A second resolver call would block
        // here, so LookUp can succeed only with the answer already fetched.
        using var resolver = new SemaphoreSlim(1);
        Thread? first = null;
        var lookup = new BackgroundLookup(_ =>
        {
            resolver.Wait();
            first ??= Thread.CurrentThread;
        });

        lookup.LookUpAhead("https://site.test/time");
        // Waiting for the thread to end, not just to start, makes sure the first answer is in
        // before LookUp asks.
        Assert.True(SpinWait.SpinUntil(() => first is { IsAlive: false }, TimeSpan.FromSeconds(30)));

        Assert.Null(Record.Exception(() => lookup.LookUp("site.test/time")));
        resolver.Release();
    }

    [Fact]
    public void A_slow_look_up_fails_for_now_and_its_answer_serves_a_later_call()
    {
        using var resolver = new SemaphoreSlim(0);
        List<string> asked = [];
        var lookup = new BackgroundLookup(host =>
        {
            asked.Add(host);
            if (asked.Count == 1)
                resolver.Wait();
            else
                Thread.Sleep(50);
        })
        { Patience = TimeSpan.Zero };

        Assert.False(Finds());
        Assert.False(Finds());
        resolver.Release();

        Assert.True(SpinWait.SpinUntil(Finds, TimeSpan.FromSeconds(30)));
        // The resolver is given the bare host, without the port and path.
        Assert.Equal("site.test", asked[0]);

        bool Finds() => Record.Exception(() => lookup.LookUp("site.test:8080/time")) is null;
    }
}
