/*
 * Checks how typed preference values are turned into stored text and back, including text that
 * cannot be read. Tests write through the typed wrapper and read the raw text with Prefs, or the
 * other way round. Log entries are compared too, because falling back to the default must warn
 * only when stored text is unreadable.
 */
using System.Globalization;
using lib.wuq.PersistentDataObject;

namespace Lanemarch.Library.Tests;

public sealed class PreferenceValueTests : HostedTest
{
    [Fact]
    public void A_value_is_stored_as_text_and_every_write_is_announced()
    {
        var writes = 0;
        var lives = new PlayerPrefsValue<int>("lives", 5) { onValueChange = () => writes++ };
        Assert.Equal(5, lives.Value);

        lives.Value = 12;
        // Writing the same value again still counts as a write, so the callback runs twice.
        lives.Value = 12;

        Assert.Equal((12, "12", 2), (lives.Value, Prefs.GetString("lives"), writes));
        Assert.Empty(Host.Logged.Entries);
    }

    [Fact]
    public void Switches_and_fractions_come_back_in_a_culture_with_a_decimal_comma()
    {
        // This is a changed copy of the invariant culture, so the test does not depend on the
        // cultures installed on the machine.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = new() { NumberDecimalSeparator = "," } };

        var volume = new PlayerPrefsValue<float>("volume", 1) { Value = 0.25f };
        var muted = new PlayerPrefsValue<bool>("muted", false) { Value = true };

        // Fractions are stored in the current culture, so the raw text has a comma.
        Assert.Equal(("0,25", "True"), (Prefs.GetString("volume"), Prefs.GetString("muted")));
        Assert.Equal((0.25f, true), (volume.Value, muted.Value));
    }

    /// <summary>
    /// The second text is a number but exceeds the int maximum of 2147483647, so overflow is
    /// treated like text that is no number.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("99999999999")]
    public void Text_that_does_not_convert_gives_the_default_and_a_warning(string stored)
    {
        Prefs.SetString("lives", stored);

        Assert.Equal(5, new PlayerPrefsValue<int>("lives", 5).Value);

        var warning = "Failed to deserialize PlayerPrefs key 'lives' to type 'System.Int32'. Using default value.";
        Assert.Equal([new LogEntry(LogLevel.Warning, warning)], Host.Logged.Entries);
    }

    [Fact]
    public void Each_suffix_keeps_its_own_record_and_a_damaged_one_gives_the_default_and_a_warning()
    {
        var chests = new PlayerPrefsValueAdditionSuffixes<Chest>("chest", new Chest { coins = -1 });

        chests.SetValue("a", new Chest { coins = 3 });
        Prefs.SetString("chest_b", "{ broken");

        Assert.Equal("""{"coins":3}""", Prefs.GetString("chest_a"));
        // Suffix b holds broken text and c was never written. Both give the default of -1, but
        // only b causes the single warning.
        Assert.Equal((3, -1, -1), (chests.GetValue("a").coins, chests.GetValue("b").coins, chests.GetValue("c").coins));
        Assert.Equal(LogLevel.Warning, Assert.Single(Host.Logged.Entries).Level);
    }

    private sealed class Chest
    {
        /// <summary>
        /// The value is a public field, so the serialiser has to include fields, and its name
        /// appears in the stored text.
        /// </summary>
        public int coins;
    }
}
