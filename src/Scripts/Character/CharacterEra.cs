namespace Lanemarch.Scripts;

/// <summary>The characters of one era.</summary>
public sealed class CharacterEra(Era era, List<Character> list)
{
    public Era era = era;
    public List<Character> list = list;
}
