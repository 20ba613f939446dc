namespace Lanemarch.Scripts;

/// <summary>A popup that keeps its template's wording.</summary>
public sealed class TextPopup : Popup
{
    /// <summary>The tag of the pool that it returns to.</summary>
    public string tagNam = "";

    protected override string PoolTag => tagNam;

    public void Setup() => Begin(RandomSize());
}
