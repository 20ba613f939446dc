namespace Lanemarch.Content;

/// <summary>A rank in the colours of one era folder.</summary>
internal sealed record Outfit(Rank Rank, Color Cloth, Color Fur, Color Figure)
{
    private static readonly Color[] Furs =
        [Color.Hex(0xE09A50), Color.Hex(0xA8683E), Color.Hex(0xA79C9A), Color.Hex(0xEFC98A)];

    private static readonly Memo<Outfit, Mesh> Thrown = new(outfit => outfit.Rank.Missile(outfit.Cloth));

    public static int Eras => Furs.Length;

    /// <summary>Stands on the origin.</summary>
    public Mesh Hat => Rank.Hat(Cloth);

    public Mesh Missile => Thrown[this];

    /// <summary>Each later era borrows the colours of a rank further on, so that its levels still differ.</summary>
    public static Outfit Of(int era, int level)
    {
        var lender = Rank.All[(level - 1 + 2 * (era - 1)) % Rank.All.Count];
        return new Outfit(Rank.All[level - 1], lender.Cloth, Furs[era - 1], lender.Figure);
    }
}
