namespace Rubout.Engine.Animation;

/// <summary>The bones of a picture in draw order (parents before children) and its named animations.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, SkeletonClip> _clips;

    public SkeletonData(string name, IReadOnlyList<BoneData> bones, IEnumerable<SkeletonClip> clips)
    {
        Name = name;
        Bones = bones;
        for (var i = 0; i < bones.Count; i++)
        {
            if (bones[i].Parent >= i)
            {
                throw new ArgumentException($"Bone '{bones[i].Name}' must come after its parent.", nameof(bones));
            }
        }

        _clips = clips.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }

    public string Name { get; }

    public IReadOnlyList<BoneData> Bones { get; }

    public IEnumerable<string> ClipNames => _clips.Keys;

    public int FindBone(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    public bool TryGetClip(string name, out SkeletonClip clip) => _clips.TryGetValue(name, out clip!);

    /// <summary>The clip by name; a clear failure naming the skeleton when it has none of that name.</summary>
    public SkeletonClip GetClip(string name) =>
        _clips.TryGetValue(name, out var clip)
            ? clip
            : throw new KeyNotFoundException($"Animation '{name}' not found in skeleton '{Name}' (it has: {string.Join(", ", _clips.Keys)}).");
}
