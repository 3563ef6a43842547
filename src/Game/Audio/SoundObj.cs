using Ringside.Engine.Audio;
using Ringside.Engine.Core;

namespace Ringside.Game.Audio;

/// <summary>A reusable effect player of the sound manager's pool: a child object with one audio source.</summary>
public class SoundObj : Component
{
    AudioSource? _source;

    public AudioSource audioSource => _source ??= GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
}
