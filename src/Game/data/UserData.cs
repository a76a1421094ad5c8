namespace Rubout.Game.Data;

/// <summary>The per-user record of the save file. Empty for now; kept so later fields have a home.</summary>
[Serializable]
public class UserData
{
    /// <summary>A copy to save while play goes on changing this one.</summary>
    internal UserData Copy() => (UserData)MemberwiseClone();
}
