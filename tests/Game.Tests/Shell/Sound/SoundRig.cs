/*
 * Builds what the sound tests share: a headless platform, a facade, an optional player record and
 * a started SoundManager. Tests send notifications through Send and read the outcome from Music,
 * BusyPlayers or Sound. Construction resets the singletons first and disposal resets them last, so
 * no state passes between tests.
 */
using Brennix;
using Morvish.Scripts.Proxies;
using Morvish.Scripts.Sound;
using Ninefold.Game.Tests.Records;
using Ninefold.Platform.Audio;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Notifications;

namespace Ninefold.Game.Tests.Shell.Sound;

/// <summary>A sound object on a headless host, with its facade and, unless left out, the player record.</summary>
internal sealed class SoundRig : IDisposable
{
    public const string CLICK = "Assets/Game/GameRes/Audios/snd_ui_click.mp3";
    public const string WIN = "Assets/Game/GameRes/Audios/snd_game_win.mp3";

    public SoundRig(bool withRecord = true, int poolSize = 10, bool canGrow = true)
    {
        SingletonResets.ResetAll();
        Platform = new PlatformFixture(1_767_225_600);
        Facade = new Facade(Platform.Log.Warn);
        if (withRecord)
        {
            // Started on the same facade as the sound object, and before it. Without a record User
            // stays null.
            User = RecordHarness.Start(Platform, facade: Facade);
        }
        var soundObject = Host.Scene.CreateObject("SoundManager");
        Sound = soundObject.AddComponent(new SoundManager(Facade) { InitialPoolSize = poolSize, CanGrowPool = canGrow });
        // The mediator registers only when the sound object starts, so without this frame the
        // first Send would reach nobody.
        Host.RunFrame();
    }

    public PlatformFixture Platform { get; }

    public GameHost Host => Platform.Test.Host;

    public Facade Facade { get; }

    public UserProxy? User { get; }

    public SoundManager Sound { get; }

    public IAudioPlayer Music => Sound.backgroundAudioSource!.Player;

    /// <summary>Effect players whose playback is still registered.</summary>
    public int BusyPlayers => Sound.GameObject.Children.Count(c => c.GetComponent<AudioSource>()!.Player.IsPlaying);

    public float Length(string path) => Host.Assets.Load<AudioClip>(path)!.Length;

    public void Send(string name, object? body = null) => Facade.SendNotification(name, body);

    public void Dispose()
    {
        // The host goes first, while the singletons it may still use exist.
        Platform.Dispose();
        SingletonResets.ResetAll();
    }
}
