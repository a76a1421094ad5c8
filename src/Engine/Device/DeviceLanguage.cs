using System.Globalization;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Device;

/// <summary>
/// The language of the device. On Linux it comes from the locale variables in the order the C
/// library gives messages theirs (LC_ALL, then LC_MESSAGES, then LANG); elsewhere from the user's
/// interface culture. Tests set <see cref="Current"/>; a world's disposal forgets that.
/// </summary>
public static class DeviceLanguage
{
    private static readonly string[] LocaleVariables = { "LC_ALL", "LC_MESSAGES", "LANG" };

    private static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ar"] = SystemLanguage.Arabic,
        ["zh"] = SystemLanguage.Chinese,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["hi"] = SystemLanguage.Hindi,
        ["hu"] = SystemLanguage.Hungarian,
        ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    private static SystemLanguage? _current;

    static DeviceLanguage() => StaticState.Register(() => _current = null);

    /// <summary>The device's language, read once; settable for tests.</summary>
    public static SystemLanguage Current
    {
        get => _current ??= Detect();
        set => _current = value;
    }

    public static SystemLanguage Detect() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? FromLocaleVariables(Environment.GetEnvironmentVariable)
            : FromCode(CultureInfo.CurrentUICulture.Name);

    /// <summary>The first locale variable that is set decides, as it does for the C library's messages.</summary>
    public static SystemLanguage FromLocaleVariables(Func<string, string?> variable)
    {
        ArgumentNullException.ThrowIfNull(variable);
        foreach (var name in LocaleVariables)
        {
            var value = variable(name);
            if (!string.IsNullOrWhiteSpace(value))
            {
                return FromCode(value);
            }
        }

        return SystemLanguage.Unknown;
    }

    /// <summary>
    /// A POSIX locale ("pt_BR.UTF-8@euro") or a culture name ("zh-Hant-TW") to its language;
    /// "C", "POSIX" and unknown codes are <see cref="SystemLanguage.Unknown"/>.
    /// </summary>
    public static SystemLanguage FromCode(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale))
        {
            return SystemLanguage.Unknown;
        }

        var code = locale.Trim().Split('_', '-', '.', '@')[0];
        return ByCode.GetValueOrDefault(code, SystemLanguage.Unknown);
    }
}
