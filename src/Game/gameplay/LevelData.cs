namespace Rubout.Game.Gameplay;

/// <summary>The names of the four animations every picture of a level has.</summary>
[Serializable]
public sealed class LevelData
{
    /// <summary>From the start, looping: the picture with the part still to find.</summary>
    public string missing = "1";

    /// <summary>Once solved, looping: the reaction.</summary>
    public string result = "2";

    /// <summary>1.5 s after the pass, once: the closing animation.</summary>
    public string anim = "3";

    /// <summary>After the closing animation, looping.</summary>
    public string loop = "4";
}
