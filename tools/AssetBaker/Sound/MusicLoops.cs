/*
 * Composes two four-bar loops by adding tones and pads to a looped SampleBuffer. Times are in
 * seconds, worked out from the beat, and pitches are MIDI numbers turned into frequencies by
 * DetMath.Note.
 */
namespace Ninefold.AssetBaker.Sound;

/// <summary>
/// The two music loops, written into wrapping buffers of a whole number of bars so they repeat seamlessly:
/// a calm home loop and a lighter, busier game loop.
/// </summary>
internal static class MusicLoops
{
    public static SampleBuffer Home()
    {
        const double beat = 60.0 / 80;
        // The cast picks the constructor that takes a sample count; a double would be read as
        // seconds. Sixteen beats of 0.75 s give 264,600 samples.
        var b = new SampleBuffer((int)(SampleBuffer.SAMPLE_RATE * beat * 16), looped: true);
        int[][] chords = [[48, 55, 64, 71], [45, 52, 60, 67], [41, 48, 57, 64], [43, 50, 59, 62]];
        for (var bar = 0; bar < 4; bar++)
        {
            var at = bar * 4 * beat;
            foreach (var note in chords[bar])
            {
                // Each pad starts half a beat early and lasts five beats, so neighbouring chords
                // overlap; the first bar's negative start wraps to the end of the loop.
                Synth.Pad(b, at - beat * 0.5, DetMath.Note(note), beat * 5, note < 50 ? 0.18 : 0.1);
            }
            int[] arp = [chords[bar][1] + 12, chords[bar][2] + 12, chords[bar][3] + 12, chords[bar][2] + 12];
            for (var i = 0; i < 8; i++)
            {
                // The second half of the bar lifts its even steps an octave: the first bar plays
                // 67, 76, 83, 76, 79, 76, 95, 76.
                var note = arp[i % 4] + (i >= 4 && i % 2 == 0 ? 12 : 0);
                Synth.Tone(b, at + i * beat / 2, DetMath.Note(note), beat * 1.6, i % 2 == 0 ? 0.12 : 0.08, 0.35, 1, 0.2);
            }
        }
        return b;
    }

    public static SampleBuffer Game()
    {
        const double beat = 60.0 / 100;
        var b = new SampleBuffer((int)(SampleBuffer.SAMPLE_RATE * beat * 16), looped: true);
        int[] roots = [50, 55, 52, 57];
        int[] scale = [0, 2, 4, 7, 9, 12, 14, 16];
        int[] melody = [0, 2, 4, 2, 5, 4, 3, 1, 2, 4, 6, 4, 3, 2, 1, 0];
        for (var bar = 0; bar < 4; bar++)
        {
            var at = bar * 4 * beat;
            var root = roots[bar];
            Synth.Tone(b, at, DetMath.Note(root - 12), beat * 1.8, 0.22, 0.5, 1, 0.3);
            // Root - 5 is a fifth above the bass note of the first beat, so bar one goes from 38
            // to 45.
            Synth.Tone(b, at + 2 * beat, DetMath.Note(root - 5), beat * 1.8, 0.18, 0.5, 1, 0.3);
            Synth.Pad(b, at, DetMath.Note(root + 7), beat * 4, 0.05);
            for (var step = 0; step < 4; step++)
            {
                var index = melody[(bar * 4 + step) % melody.Length];
                // Odd bars raise their last beat an octave: in the second bar melody gives index
                // 1, so 62 + 2 + 12 = 76.
                var note = 62 + scale[index % scale.Length] + (bar % 2 == 1 && step == 3 ? 12 : 0);
                Synth.Tone(b, at + step * beat, DetMath.Note(note), beat * 0.9, 0.12, 0.3, 1, 0.5, 0.1);
                Synth.Tone(b, at + step * beat + beat / 2, DetMath.Note(note + 7), beat * 0.5, 0.05, 0.3, 1, 0.4);
            }
        }
        return b;
    }
}
