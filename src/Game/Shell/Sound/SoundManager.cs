using System.Collections;
using System.Numerics;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;

namespace Morvish.Scripts.Sound;

/// <summary>
/// The game's sound effects, played from a pool of player objects under this one, and its one music track on
/// this object's own audio source. Reached through <see cref="SoundPlayMediator"/>, which it registers with the
/// facade when it starts. The object is kept across scene loads.
/// </summary>
public sealed partial class SoundManager(Facade facade) : Component, ITaskControl
{
    public const float RELEASE_MARGIN = 0.05f;
    public const float RETRYRELEASE_WAIT = 0.1f;
    public const string SOUNDPLAYER_GO_NAMEBASE = "SoundPlayer";

    /// <summary>The audio source that plays the music: this object's own.</summary>
    public AudioSource? backgroundAudioSource;

    private readonly Facade mFacade = facade;
    private readonly Dictionary<string, List<SoundEntity>> mSoundMap = [];
    private readonly Stack<SoundPlayer> mSoundPlayerPool = new();
    // Every player busy with a path; the lists are kept, empty while the path is free.
    private readonly Dictionary<string, List<SoundPlayer>> mSoundPlayerMap = [];
    // The one-shots' waits in the order they started, stepped by one task on this object; ended ones are dropped after each step.
    private readonly List<(SoundPlayer Player, int Play)> mWaits = [];
    private readonly Vector3 mZeroVector = Vector3.Zero;
    private bool mInitialized;
    private int mSoundPlayerNameIndex;

    /// <summary>Players made when the object is created; set before it is added to an active object.</summary>
    public int InitialPoolSize { get; init; } = 10;

    /// <summary>Whether a play with no idle player makes one more; otherwise the sound is dropped.</summary>
    public bool CanGrowPool { get; init; } = true;

    /// <summary>Idle players in the pool.</summary>
    public int IdlePlayerCount => mSoundPlayerPool.Count;

    /// <summary>Players made so far.</summary>
    public int PlayerCount => mSoundPlayerNameIndex;

    /// <inheritdoc />
    public IDisposable StartTask(IEnumerator routine) => Host.Tasks.Start(WhileAlive(routine));

    /// <inheritdoc />
    public void StopTask(IDisposable? handle) => handle?.Dispose();

    protected override void Awake() => Initialize();

    protected override void Start() => mFacade.RegisterMediator(new SoundPlayMediator(this));

    protected override void OnDestroy()
    {
        if (mFacade.RetrieveMediator(SoundPlayMediator.NAME)?.ViewComponent == this)
        {
            mFacade.RemoveMediator(SoundPlayMediator.NAME);
        }
    }

    private void Initialize()
    {
        if (mInitialized)
        {
            return;
        }
        backgroundAudioSource = GameObject.GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        GrowPool(InitialPoolSize);
        StartTask(StepWaits());
        mInitialized = true;
        GameObject.Scene.DontDestroyOnLoad(GameObject);
    }

    private void GrowPool(int count)
    {
        for (var i = 0; i < count; i++)
        {
            mSoundPlayerNameIndex++;
            var child = GameObject.Scene.CreateObject(SOUNDPLAYER_GO_NAMEBASE + mSoundPlayerNameIndex, GameObject);
            var player = new SoundPlayer(child.AddComponent<AudioSource>(), this) { PlaybackComplete = Release };
            mSoundPlayerPool.Push(player);
        }
    }

    // A finished player goes back to the pool and leaves its path.
    private void Release(SoundPlayer player, string path)
    {
        mSoundPlayerPool.Push(player);
        if (mSoundPlayerMap.TryGetValue(path, out var players))
        {
            players.Remove(player);
        }
    }

    private void Wait(SoundPlayer player, int play) => mWaits.Add((player, play));

    // Steps every wait as a task of its own would, in start order; one started meanwhile takes its first step next frame.
    private IEnumerator StepWaits()
    {
        while (true)
        {
            int count = mWaits.Count;
            double now = Host.Time.Seconds;
            for (var i = 0; i < count; i++)
            {
                var (player, play) = mWaits[i];
                player.StepWait(play, now);
            }
            mWaits.RemoveAll(static wait => !wait.Player.IsWaitingFor(wait.Play));
            yield return null;
        }
    }

    // Tasks end with the object, as they would on the engine.
    private IEnumerator WhileAlive(IEnumerator routine)
    {
        while (!IsDestroyed && routine.MoveNext())
        {
            yield return routine.Current;
        }
    }
}
