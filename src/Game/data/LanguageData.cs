using Rubout.Engine.Rendering;

namespace Rubout.Game.Data;

/// <summary>A language with its flag, as a language entry of the language popup lists it.</summary>
[Serializable]
public sealed class LanguageData
{
    /// <summary>A language name as the table uses it; also the key of the language's own name.</summary>
    public string language = string.Empty;

    /// <summary>The flag.</summary>
    public Sprite? spr;
}
