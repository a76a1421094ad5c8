namespace Rubout.Game.Data;

/// <summary>The per-user record of the save file. Empty for now; kept so later fields have a home.</summary>
[Serializable]
public class UserData
{
}
