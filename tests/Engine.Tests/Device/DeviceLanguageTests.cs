/*
 * Checks how a language is picked from the locale variables LC_ALL, LC_MESSAGES and LANG, in that
 * order. The lookup is passed in as a function, so a dictionary takes the place of the real
 * environment.
 */
using Rubout.Engine.Device;

namespace Rubout.Engine.Tests.Device;

public sealed class DeviceLanguageTests
{
    /// <summary>
    /// Columns are LC_ALL, LC_MESSAGES, LANG and the expected language. Empty or blank values count
    /// as unset and the search goes on, but "C" counts as set: it gives Unknown even with German in
    /// the next variable. Region, encoding and modifier do not change the language.
    /// </summary>
    public static TheoryData<string?, string?, string?, SystemLanguage> Locales => new()
    {
        { "de_DE.UTF-8", null, null, SystemLanguage.German },
        { null, "fr_CA.UTF-8", "en_US.UTF-8", SystemLanguage.French },
        { null, null, "pt_BR.UTF-8@euro", SystemLanguage.Portuguese },
        { "", "  ", "ja_JP.UTF-8", SystemLanguage.Japanese },
        { "ru_RU.UTF-8", "en_US.UTF-8", "en_US.UTF-8", SystemLanguage.Russian },
        // Every Chinese locale is the generic Chinese value, simplified or traditional alike.
        { null, null, "zh_CN.UTF-8", SystemLanguage.Chinese },
        { null, null, "zh_TW.Big5", SystemLanguage.Chinese },
        { null, null, "zh-Hant-HK", SystemLanguage.Chinese },
        { null, null, "vi", SystemLanguage.Vietnamese },
        { "C", "de_DE.UTF-8", null, SystemLanguage.Unknown },
        { "POSIX", null, null, SystemLanguage.Unknown },
        { null, null, "xx_YY", SystemLanguage.Unknown },
        { null, null, null, SystemLanguage.Unknown },
    };

    [Theory]
    [MemberData(nameof(Locales))]
    public void TheFirstSetLocaleVariableDecides(string? lcAll, string? lcMessages, string? lang, SystemLanguage expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };

        Assert.Equal(expected, DeviceLanguage.FromLocaleVariables(name => variables.GetValueOrDefault(name)));
    }
}
