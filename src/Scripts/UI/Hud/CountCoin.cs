namespace Lanemarch.Scripts;

/// <summary>Rolls a counter's text from one number to another.</summary>
public sealed class CountCoin : MonoSingleton<CountCoin>
{
    private const int Steps = 100;

    // Only the newest roll of a text may write to it, so that it ends on the newest number.
    private readonly Dictionary<Label, int> rollsBegun = [];

    public void StartCountCoin(int from, int to, float time, Label text, ECash eCash) =>
        StartRoutine(ECountCoin(from, to, time, text, eCash));

    public IEnumerator<Wait> ECountCoin(int from, int to, float time, Label text, ECash eCash) =>
        Roll(from, to, time, text, UIManager.GetTextNum);

    public IEnumerator<Wait> ECountCoin(int from, int to, float time, Label text) =>
        Roll(from, to, time, text, score => $"Score: {score}");

    private IEnumerator<Wait> Roll(int from, int to, float time, Label text, Func<int, string> write)
    {
        var roll = rollsBegun[text] = rollsBegun.GetValueOrDefault(text) + 1;
        var start = Clock.Time;
        for (var step = 0; step < Steps && Clock.Time - start < time; step++)
        {
            yield return Wait.RealSeconds(time / Steps);
            if (rollsBegun[text] != roll)
                yield break;

            text.Text = write((int)double.Lerp(from, to, Math.Min((Clock.Time - start) / time, 1)));
        }

        text.Text = write(to);
    }
}
