/*
 * Maps file names to functions that each fill a new SampleBuffer through Synth; SoundBaker calls
 * them and encodes the result. ToPcm16 scales each buffer to one fixed peak, so the levels here
 * set only the balance within a sound, not its loudness against others. One-shot buffers drop
 * samples written past their end, so each length leaves room for the last note. Noise seeds are
 * literals, which keeps bakes repeatable.
 */
namespace Ninefold.AssetBaker.Sound;

/// <summary>
/// Every sound of the game, one recipe each, keyed by the file it is baked to. The dark skin's board sounds
/// are soft and woody, the light skin's brighter and glassier.
/// </summary>
internal static class SoundRecipes
{
    /// <summary>
    /// SoundBaker puts this before each file name to form the manifest path. The WAV is named by
    /// the stem alone, so two entries that differ only in extension would collide and make AddFile
    /// throw.
    /// </summary>
    public const string AUDIO_PREFIX = "Assets/Game/GameRes/Audios/";

    /// <summary>Project path (as the game names it) and the recipe baking it.</summary>
    public static IReadOnlyList<(string Path, Func<SampleBuffer> Make)> All { get; } =
    [
        ("snd_ui_click.mp3", UiClick),
        ("snd_game_num_click.mp3", () => Tap(bright: false)),
        ("snd_game_num_click_w.wav", () => Tap(bright: true)),
        ("snd_game_num_clear.mp3", () => PairClear(bright: false)),
        ("snd_game_num_clear_w.mp3", () => PairClear(bright: true)),
        ("snd_game_row_clear.mp3", () => RowClear(bright: false)),
        ("snd_game_row_clear_w.wav", () => RowClear(bright: true)),
        ("snd_game_add.wav", AddRows),
        ("snd_game_add_shake.wav", NoPair),
        ("snd_game_win.mp3", GameWin),
        ("snd_stage_win.mp3", StageWin),
        ("snd_game_lose.mp3", GameLose),
        ("snd_break_record.wav", BreakRecord),
        ("snd_wheel_roll.mp3", WheelRoll),
        ("snd_wheel_get_reward.mp3", WheelReward),
        ("snd_background.mp3", MusicLoops.Home),
        ("snd_game_background.mp3", MusicLoops.Game),
    ];

    /// <summary>
    /// A short 1320 Hz tone, with noise over just its first 20 ms to give the click its attack.
    /// </summary>
    private static SampleBuffer UiClick()
    {
        var b = new SampleBuffer(0.09);
        uint seed = 11;
        Synth.Tone(b, 0, 1320, 0.08, 0.6, 0.18, 1, 0.3);
        Synth.Noise(b, 0, 0.02, 0.25, 0.6, ref seed);
        return b;
    }

    /// <summary>
    /// The bright variant sounds an octave higher, note 88 against 76, and both fit 0.13 s of tone
    /// into a 0.14 s buffer.
    /// </summary>
    private static SampleBuffer Tap(bool bright)
    {
        var b = new SampleBuffer(0.14);
        uint seed = bright ? 21u : 22u;
        if (bright)
        {
            Synth.Tone(b, 0, DetMath.Note(88), 0.13, 0.6, 0.2, 1, 0, 0.25);
        }
        else
        {
            Synth.Tone(b, 0, DetMath.Note(76), 0.13, 0.7, 0.15, 1, 0.45, 0.2);
        }
        Synth.Noise(b, 0, 0.015, 0.2, bright ? 0.3 : 0.75, ref seed);
        return b;
    }

    /// <summary>
    /// Both variants play two notes a fifth apart, the bright one an octave up and on bells instead
    /// of plain tones.
    /// </summary>
    private static SampleBuffer PairClear(bool bright)
    {
        var b = new SampleBuffer(0.45);
        if (bright)
        {
            Synth.Bell(b, 0, DetMath.Note(84), 0.4, 0.5);
            Synth.Bell(b, 0.06, DetMath.Note(91), 0.38, 0.45);
        }
        else
        {
            Synth.Tone(b, 0, DetMath.Note(72), 0.35, 0.6, 0.3, 1, 0.3, 0.1);
            Synth.Tone(b, 0.07, DetMath.Note(79), 0.36, 0.55, 0.3, 1, 0.3, 0.1);
        }
        return b;
    }

    private static SampleBuffer RowClear(bool bright)
    {
        var b = new SampleBuffer(0.85);
        int[] notes = bright ? [84, 88, 91, 96] : [72, 76, 79, 84];
        // Notes start 0.07 s apart but last 0.6 s, so they pile up into a chord; the last ends at
        // 0.81 s, inside the 0.85 s buffer.
        for (var i = 0; i < notes.Length; i++)
        {
            if (bright)
            {
                Synth.Bell(b, i * 0.07, DetMath.Note(notes[i]), 0.6, 0.4);
            }
            else
            {
                Synth.Tone(b, i * 0.07, DetMath.Note(notes[i]), 0.6, 0.45, 0.35, 1, 0.35, 0.1);
            }
        }
        uint seed = 31;
        Synth.Noise(b, 0, 0.35, 0.08, 0.2, ref seed);
        return b;
    }

    private static SampleBuffer AddRows()
    {
        var b = new SampleBuffer(0.5);
        uint seed = 41;
        Synth.Noise(b, 0, 0.3, 0.25, 0.85, ref seed);
        Synth.Sweep(b, 0, 260, 620, 0.3, 0.35, 0.6);
        // Enters at 0.26 s, just before the 0.3 s of noise runs out, so the two join without a
        // gap.
        Synth.Tone(b, 0.26, DetMath.Note(79), 0.22, 0.5, 0.25, 1, 0.3);
        return b;
    }

    private static SampleBuffer NoPair()
    {
        var b = new SampleBuffer(0.4);
        Synth.Tone(b, 0, DetMath.Note(50), 0.16, 0.6, 0.5, 1, 0.5, 0.3, 0.2);
        // Three semitones lower and 0.02 s after the first tone ends, so the two are heard as
        // separate falling knocks.
        Synth.Tone(b, 0.18, DetMath.Note(47), 0.2, 0.6, 0.5, 1, 0.5, 0.3, 0.2);
        return b;
    }

    private static SampleBuffer GameWin()
    {
        var b = new SampleBuffer(1.8);
        int[] notes = [72, 76, 79, 84, 88];
        for (var i = 0; i < notes.Length; i++)
        {
            Synth.Tone(b, i * 0.11, DetMath.Note(notes[i]), 0.5, 0.4, 0.4, 1, 0.4, 0.15);
        }
        // The chord enters at 0.6 s, after the last climbing note has started at 0.44 s, and its
        // 1.2 s run to the very end of the buffer, where ToPcm16 fades the last 5 ms or so.
        foreach (var n in new[] { 72, 76, 79, 84 })
        {
            Synth.Tone(b, 0.6, DetMath.Note(n), 1.2, 0.3, 0.45, 1, 0.3, 0.1);
        }
        Synth.Bell(b, 0.6, DetMath.Note(96), 1.1, 0.25);
        return b;
    }

    private static SampleBuffer StageWin()
    {
        var b = new SampleBuffer(1.1);
        int[] notes = [67, 72, 76, 79];
        for (var i = 0; i < notes.Length; i++)
        {
            Synth.Tone(b, i * 0.09, DetMath.Note(notes[i]), 0.7, 0.45, 0.4, 1, 0.35, 0.1);
        }
        // Starts at 0.36 s, the slot a fifth note would take at 0.09 s spacing, an octave above
        // the last one.
        Synth.Bell(b, 0.36, DetMath.Note(91), 0.7, 0.25);
        return b;
    }

    private static SampleBuffer GameLose()
    {
        var b = new SampleBuffer(1.4);
        int[] notes = [67, 63, 60, 55];
        for (var i = 0; i < notes.Length; i++)
        {
            // The final note is held twice as long, 0.7 s, and ends at 1.36 s of the 1.4 s buffer.
            Synth.Tone(b, i * 0.22, DetMath.Note(notes[i]), i == notes.Length - 1 ? 0.7 : 0.35, 0.5, 0.5, 1, 0.25, 0.1);
        }
        return b;
    }

    private static SampleBuffer BreakRecord()
    {
        var b = new SampleBuffer(1.2);
        for (var i = 0; i < 8; i++)
        {
            // Steps of five semitones wrap within an octave, and the second four bells sit an
            // octave higher: 84, 89, 94, 87, 104, 97, 102, 107.
            Synth.Bell(b, i * 0.06, DetMath.Note(84 + (i * 5 % 12) + (i / 4 * 12)), 0.6, 0.3);
        }
        Synth.Tone(b, 0.45, DetMath.Note(72), 0.7, 0.35, 0.5, 1, 0.3);
        Synth.Tone(b, 0.45, DetMath.Note(79), 0.7, 0.3, 0.5, 1, 0.3);
        return b;
    }

    private static SampleBuffer WheelRoll()
    {
        var b = new SampleBuffer(2.4);
        // Declared outside the loop so that all ticks share one noise state.
        uint seed = 51;
        var t = 0.0;
        var gap = 0.05;
        while (t < 2.3)
        {
            Synth.Tone(b, t, 2100, 0.03, 0.35, 0.2, 1);
            Synth.Noise(b, t, 0.012, 0.2, 0.4, ref seed);
            t += gap;
            // Each gap is 6% longer than the last, so the wheel seems to slow: 23 ticks, with gaps
            // growing from 0.05 s to about 0.17 s. The loop stops at 2.3 s to leave room for the
            // last tick.
            gap *= 1.06;
        }
        return b;
    }

    private static SampleBuffer WheelReward()
    {
        var b = new SampleBuffer(1.0);
        foreach (var (at, note) in new[] { (0.0, 79), (0.08, 84), (0.16, 88) })
        {
            // The bells enter 0.08 s apart and ring for 0.8 s, so they end up sounding together as
            // a chord.
            Synth.Bell(b, at, DetMath.Note(note), 0.8, 0.35);
        }
        return b;
    }
}
