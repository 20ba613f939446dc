namespace Korvane;

/// <summary>The labels of a countdown, and how the remaining time is written on them.</summary>
internal sealed record CountdownFace(
    IReadOnlyList<Label> Labels, Label? Twin, string Prefix, Func<TimeSpan, string> Display)
{
    public bool IsShown => Labels.All(label => label.Owner.IsLive);

    public void Show()
    {
        foreach (var label in Labels)
            label.Owner.Active = true;
    }

    public void Write(TimeSpan remaining)
    {
        var text = Prefix + Display(remaining);
        foreach (var label in Labels)
            label.Text = text;
        Twin?.Text = text;
    }
}
