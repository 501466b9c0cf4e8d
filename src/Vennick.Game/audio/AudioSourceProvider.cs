namespace AudioSystem;

/// <summary>The pool of sources. It grows to the most sounds that ever played at once.</summary>
public sealed class AudioSourceProvider
{
    const int InitialAudioSourcesCount = 5;

    readonly SceneObject _container = new("AudioSourceContainer");
    readonly Queue<SoundSource> _freeAudioSources = [];
    readonly List<SoundSource> _busyAudioSources = [];

    public AudioSourceProvider() => Init();

    public SoundSource Pull()
    {
        var source = _freeAudioSources.TryDequeue(out var free) ? free : InstantiateAudioSource();
        source.Object.Active = true;
        _busyAudioSources.Add(source);
        return source;
    }

    public void Push(SoundSource source)
    {
        source.Stop();
        // A mute was meant for the sound that has ended, not for whichever gets this source next.
        source.IsMuted = false;
        source.Object.Active = false;
        if (_busyAudioSources.Remove(source))
            _freeAudioSources.Enqueue(source);
    }

    void Init()
    {
        Application.Current.Scene.Add(_container);
        for (var i = 0; i < InitialAudioSourcesCount; i++)
            _freeAudioSources.Enqueue(InstantiateAudioSource());
    }

    SoundSource InstantiateAudioSource() =>
        _container.Attach(new SceneObject("AudioSource").Hidden()).Add<SoundSource>();
}
