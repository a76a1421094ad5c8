namespace Rubout.Game.Data;

/// <summary>
/// The member names of each save record, in the order the writer lays them out and the reader
/// expects them, each with its key encoded once (a text head and its UTF-8 bytes) for the writer to
/// copy and the reader to compare.
/// </summary>
internal static class SaveKeys
{
    // The members every level and catalogue entry shares, in declaration order.
    private static readonly string[] SaveMembers =
    [
        nameof(SaveData.name), nameof(SaveData.id), nameof(SaveData.idThumb), nameof(SaveData.index),
        nameof(SaveData.description), nameof(SaveData.unlockType), nameof(SaveData.unlockPrice),
        nameof(SaveData.isUnlocked), nameof(SaveData.isSelected), nameof(SaveData.count),
        nameof(SaveData.countHit), nameof(SaveData.unlockPay),
    ];

    /// <summary>Only the type entry, which opens every record.</summary>
    public static readonly MemberTable Type = new(SaveCodec.TypeKey);

    public static readonly MemberTable Game = new(SaveCodec.TypeKey, nameof(GameData.user), nameof(GameData.stages), nameof(GameData.typeMap), nameof(GameData.isSetupRemoteConfig));

    public static readonly MemberTable User = new(SaveCodec.TypeKey);

    public static readonly MemberTable Save = new([SaveCodec.TypeKey, .. SaveMembers]);

    public static readonly MemberTable Stage = new([SaveCodec.TypeKey, .. SaveMembers, nameof(StageData.level), nameof(StageData.percentPass), nameof(StageData.failCount), nameof(StageData.successCount)]);

    /// <summary>Where the members of <see cref="Stage"/> beyond the shared ones begin.</summary>
    public const int StageOwn = 13;

    /// <summary>The record type names as encoded texts.</summary>
    public static readonly MemberTable Types = new(nameof(StageData), nameof(GameData), nameof(SaveData), nameof(UserData));

    /// <summary>A text in its shortest CBOR form.</summary>
    public static byte[] Encode(string text)
    {
        var writer = new SaveWriter(text.Length * 3 + 9);
        writer.WriteTextString(text);
        return writer.Written.ToArray();
    }
}
