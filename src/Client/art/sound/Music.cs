/*
 * Composes two looping stereo tracks from chord charts and seeds. Lobby and Battle each build a
 * Song and hand its parts to SynthBuffer.Parts, which runs them in parallel on separate buffers
 * and sums these. Parts may share a Song only because its methods just read its fields and create
 * their own Random. Chart length times bar length sets the loop length, and Root and Chord turn
 * chart names into the notes that the pad, bass, arpeggio and melody use.
 */
using Engine;

namespace Client.Art.Sound;

/// <summary>
/// The two music loops, composed from a chord chart with a seeded melody. Rendered into a wrapping buffer,
/// so the tail of the last bar rings into the first and the loop has no seam.
/// </summary>
internal static class Music
{
    /// <summary>
    /// Semitones above the key, within one octave; Step compares them with a note's distance from
    /// the key modulo 12.
    /// </summary>
    private static readonly int[] MajorPenta = { 0, 2, 4, 7, 9 };
    private static readonly int[] MinorPenta = { 0, 3, 5, 7, 10 };

    public static AudioClip Lobby()
    {
        // One entry is one bar of four beats: 12 bars at 116 beats a minute give a loop of about
        // 24.8 s. The two Pad ranges below must together cover the bars once.
        var chart = new[] { "C", "G", "Am", "F", "C", "G", "F", "G", "Am", "Em", "F", "G" };
        var song = new Song(116, chart, key: 60, scale: MajorPenta, seed: 21);
        var buf = SynthBuffer.Parts(song.Length, looping: true,
            b => song.Pad(b, 0.06f, 0, 6),
            b => song.Pad(b, 0.06f, 6, 12),
            b => song.Bass(b, 0.32f, eighths: false),
            b => song.Arpeggio(b, 0.11f, perBeat: 2, pan: -0.45f),
            b => song.Melody(b, (f, len) => Instruments.Marimba(f, 0.32f), 0.34f, octaveBell: 0.07f),
            b => song.Drums(b, kick: 0.5f, clap: 0.2f, hat: 0.07f, fourOnFloor: false, hatsPerBeat: 2));
        return buf.Normalize(0.8f).ToClip("ludo_bgm_1", stereo: true);
    }

    public static AudioClip Battle()
    {
        // Sixteen bars at 144 beats a minute last about 26.7 s. The two Melody parts share the
        // Song's seed, so they play the same tune, the marimba an octave below the lead. The
        // closing E major chord pulls back to the opening Am.
        var chart = new[] { "Am", "F", "C", "G", "Am", "F", "C", "G", "F", "G", "Em", "Am", "F", "G", "C", "E" };
        var song = new Song(144, chart, key: 57, scale: MinorPenta, seed: 5);
        var buf = SynthBuffer.Parts(song.Length, looping: true,
            b => song.Pad(b, 0.05f, 0, 8),
            b => song.Pad(b, 0.05f, 8, 16),
            b => song.Bass(b, 0.3f, eighths: true),
            b => song.Arpeggio(b, 0.07f, perBeat: 4, pan: 0.4f),
            b => song.Melody(b, (f, len) => Instruments.Lead(f, len, 5), 0.16f, octaveBell: 0.05f),
            b => song.Melody(b, (f, len) => Instruments.Marimba(f * 0.5f, 0.25f), 0.12f, octaveBell: 0),
            b => song.Drums(b, kick: 0.55f, clap: 0.24f, hat: 0.06f, fourOnFloor: true, hatsPerBeat: 4));
        return buf.Normalize(0.8f).ToClip("battle3", stereo: true);
    }

    private sealed class Song(float bpm, string[] chart, int key, int[] scale, int seed)
    {
        public float Beat { get; } = 60f / bpm;
        public float Bar => Beat * 4;
        public float Length => Bar * chart.Length;

        public void Pad(SynthBuffer buf, float gain, int fromBar, int toBar)
        {
            // toBar is exclusive and may not exceed the chart's length. Notes render 0.6 s past
            // the bar so that the pad's 0.4 s release can finish under the next chord. A note's
            // remainder by 3 sets its pan to left, centre or right.
            for (int bar = fromBar; bar < toBar; bar++)
                foreach (int n in Chord(chart[bar]))
                    buf.Render(bar * Bar, Bar + 0.6f, Instruments.Pad(Osc.Midi(n), Bar - 0.05f), gain, (n % 3 - 1) * 0.3f);
        }

        public void Bass(SynthBuffer buf, float gain, bool eighths)
        {
            for (int bar = 0; bar < chart.Length; bar++)
            {
                int root = Root(chart[bar]);
                // Brings roots into one low octave, 35 to 45: C goes from 60 to 36, A from 57 to
                // 45.
                root -= root < 58 ? 12 : 24;
                int steps = eighths ? 8 : 4;
                float len = Bar / steps;
                for (int s = 0; s < steps; s++)
                {
                    // In eighths, the third note of each half bar jumps an octave; in quarters,
                    // the bar goes root, root, fifth, octave.
                    int note = eighths ? root + (s % 4 == 2 ? 12 : 0) : root + (s == 2 ? 7 : s == 3 ? 12 : 0);
                    buf.Render(bar * Bar + s * len, len + 0.1f, Instruments.Bass(Osc.Midi(note), len * 0.85f), gain);
                }
            }
        }

        public void Arpeggio(SynthBuffer buf, float gain, int perBeat, float pan)
        {
            float step = Beat / perBeat;
            for (int bar = 0; bar < chart.Length; bar++)
            {
                var c = Chord(chart[bar]);
                int[] order = { 0, 1, 2, 1 };
                for (int s = 0; s < 4 * perBeat; s++)
                {
                    // Every second group of four steps is an octave higher. At two steps per beat,
                    // C gives 60, 64, 67, 64, then 72, 76, 79, 76.
                    int n = c[order[s % 4]] + (s / 4 % 2 == 1 ? 12 : 0);
                    buf.Render(bar * Bar + s * step, 0.4f, Instruments.Marimba(Osc.Midi(n), 0.12f), gain, pan);
                }
            }
        }

        /// <summary>
        /// An eighth-note melody: chord tones on the beats, scale steps between, phrases of four bars whose first
        /// two bars come back in the second phrase so the tune is easy to remember.
        /// </summary>
        public void Melody(SynthBuffer buf, Func<float, float, Func<float, float>> voice, float gain, float octaveBell)
        {
            float eighth = Beat / 2;
            int prev = key + 12;
            for (int bar = 0; bar < chart.Length; bar++)
            {
                // Bars 0 and 1 of each eight recur as bars 4 and 5: bar 5 maps to 1 and so reseeds
                // with the same value. Rhythm and random draws repeat, while pitches still follow
                // the current chord and previous note.
                int motifBar = bar % 8 < 2 || (bar % 8 >= 4 && bar % 8 < 6) ? bar % 4 : bar;
                var rnd = new Random(seed * 97 + motifBar);
                int[] rhythm = Rhythms[rnd.Next(Rhythms.Length)];
                // Replaces the rhythm after the draw, so the random sequence for the pitches is
                // the same as in other bars.
                if (bar % 4 == 3) rhythm = Cadence;
                var tones = Chord(chart[bar]).Select(n => n + 12).ToArray();
                for (int i = 0; i < 8; i++)
                {
                    if (rhythm[i] == 0) continue;
                    int hold = 1;
                    while (i + hold < 8 && rhythm[i + hold] == 2) hold++;
                    int note = i % 2 == 0 ? Nearest(tones, prev, rnd) : Step(prev, rnd);
                    prev = note;
                    float len = hold * eighth;
                    float t = bar * Bar + i * eighth;
                    buf.Render(t, len + 0.5f, voice(Osc.Midi(note), len * 0.9f), gain, 0.1f);
                    if (octaveBell > 0) buf.Render(t, 1.2f, Instruments.Bell(Osc.Midi(note + 12), 0.5f), octaveBell, 0.45f);
                }
            }
        }

        public void Drums(SynthBuffer buf, float kick, float clap, float hat, bool fourOnFloor, int hatsPerBeat)
        {
            for (int bar = 0; bar < chart.Length; bar++)
                for (int beat = 0; beat < 4; beat++)
                {
                    float t = bar * Bar + beat * Beat;
                    if (fourOnFloor || beat % 2 == 0) buf.Render(t, 0.5f, Instruments.Kick(), kick);
                    // Without a kick on each beat, a softer one is added half a beat after the
                    // third beat.
                    if (!fourOnFloor && beat == 2) buf.Render(t + Beat / 2, 0.5f, Instruments.Kick(), kick * 0.6f);
                    if (beat % 2 == 1) buf.Render(t, 0.35f, Instruments.Clap(bar * 4 + beat), clap);
                    for (int h = 0; h < hatsPerBeat; h++)
                    {
                        if (hatsPerBeat == 2 && h == 0) continue;   // off-beat hats only in the lobby groove
                        // The hat halfway through the beat is the loud one: h = 1 of 2, or h = 2
                        // of 4.
                        float accent = h == hatsPerBeat / 2 ? 1 : 0.6f;
                        // The seed differs for each hat in the song as long as there are at most 8
                        // per beat.
                        buf.Render(t + h * Beat / hatsPerBeat, 0.12f, Instruments.Hat(bar * 64 + beat * 8 + h), hat * accent, 0.3f);
                    }
                }
        }

        // 1 = a note starts, 2 = the previous note holds, 0 = rest.
        private static readonly int[][] Rhythms =
        {
            new[] { 1, 1, 1, 2, 1, 1, 1, 2 },
            new[] { 1, 2, 1, 1, 1, 2, 1, 0 },
            new[] { 1, 1, 1, 1, 1, 2, 2, 0 },
            new[] { 1, 2, 2, 1, 1, 1, 1, 2 },
            new[] { 0, 1, 1, 1, 1, 2, 1, 1 },
        };

        /// <summary>
        /// Needs eight entries, one per eighth of the bar. The final 0 leaves a gap before the next
        /// phrase.
        /// </summary>
        private static readonly int[] Cadence = { 1, 1, 1, 2, 1, 2, 2, 0 };

        private int Nearest(int[] tones, int prev, Random rnd)
        {
            // Keeps the melody between key + 7 and key + 24 and picks one of the two closest chord
            // tones. With key 60, a C chord and prev 72, these are 72 and 76, so a note may
            // repeat.
            var candidates = tones.SelectMany(n => new[] { n - 12, n, n + 12 }).Where(n => n >= key + 7 && n <= key + 24)
                .OrderBy(n => Math.Abs(n - prev)).Take(2).ToArray();
            return candidates[rnd.Next(candidates.Length)];
        }

        private int Step(int prev, Random rnd)
        {
            var notes = Enumerable.Range(key + 5, 22).Where(n => scale.Contains(((n - key) % 12 + 12) % 12)).ToArray();
            // Finds prev, or the next scale note above it when prev is a chord tone outside the
            // scale, then moves one place up or down. With key 60 in major, 72 leads to 69 or 74.
            // At the ends the clamp can repeat the note.
            int idx = Array.FindIndex(notes, n => n >= prev);
            if (idx < 0) idx = notes.Length - 1;
            idx = Math.Clamp(idx + (rnd.Next(2) == 0 ? -1 : 1), 0, notes.Length - 1);
            return notes[idx];
        }

        /// <summary>
        /// Accepts natural note names with an optional "m"; others throw. F, G, A and B drop an
        /// octave, so roots lie between 53 and 64: "Am" gives 57.
        /// </summary>
        private static int Root(string chord) => chord.TrimEnd('m') switch
        {
            "C" => 60, "D" => 62, "E" => 64, "F" => 65, "G" => 67, "A" => 69, "B" => 71, _ => throw new ArgumentException(chord),
        } - (chord.TrimEnd('m') is "A" or "B" or "G" or "F" ? 12 : 0);

        /// <summary>Chord in close position within about an octave above middle C's A.</summary>
        private static int[] Chord(string chord)
        {
            int root = Root(chord);
            bool minor = chord.EndsWith('m');
            var notes = new[] { root, root + (minor ? 3 : 4), root + 7 };
            // Folds notes into 55 to 69, then sorts them, so the root need not be lowest: F is 53,
            // 57, 60 and becomes 57, 60, 65. Arpeggio relies on getting three notes in rising
            // order.
            return notes.Select(n => n < 55 ? n + 12 : n > 69 ? n - 12 : n).OrderBy(n => n).ToArray();
        }
    }
}
