namespace Korvane.CrossPromotion;

/// <summary>Which app, and which of its addresses, a kind of content has come to. It is stored as JSON.</summary>
public sealed class CrossInfo
{
    public string crossApp = "";
    public int indexContent;
    public int indexCross;
    public string contentUrl = "";

    /// <summary>How many apps there were when the record was made.</summary>
    public int countCross;

    /// <summary>How many addresses the app had when it became current.</summary>
    public int countContent;
}
