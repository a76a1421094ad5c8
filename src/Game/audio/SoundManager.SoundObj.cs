using Rubout.Engine.Audio;

namespace Rubout.Game.Audio;

public partial class SoundManager
{
    /// <summary>A voice on its own scene object, made under a parent (no parent: a root object).</summary>
    public sealed class SoundObj
    {
        public GameObject voiceObject;
        public AudioVoice aSource;

        public SoundObj(string name, Transform? parent)
        {
            voiceObject = new GameObject(name);
            if (parent is not null)
            {
                voiceObject.Transform.SetParent(parent);
            }

            aSource = voiceObject.AddComponent<AudioVoice>();
        }
    }
}
