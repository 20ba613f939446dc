using System.CommandLine;

namespace Lanemarch.Lab;

/// <summary>An option that takes a whole number, with a default and a lower limit.</summary>
internal sealed class CountOption : Option<int>
{
    public CountOption(string name, string description, int fallback, int least = 1)
        : base(name)
    {
        (Description, DefaultValueFactory) = (description, _ => fallback);
        Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < least)
                given.AddError($"{name} must be at least {least}.");
        });
    }
}
