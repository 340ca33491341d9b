/*
 * Performs the score as one stereo track that repeats. Clip works out the length from the number
 * of bars and, in its callback, lets Perform add each note to the samples through a StereoLoop
 * before the result is normalised. Perform moves a position in quavers through the passages, and
 * the tune, chords and drums all reach the loop by way of Strike, which turns quavers into
 * seconds. Pitched notes pass through Play first, which keeps their waves for reuse.
 */
namespace Tarsel.Content;

/// <summary>Performs <see cref="MusicScore"/> into a loop. Positions are counted in quavers.</summary>
public sealed class Music
{
    private const int QUAVERS_PER_BAR = 8;
    /// <summary>
    /// A beat lasts 60 / BEATS_PER_MINUTE seconds and a quaver half of that: 30 / 96 = 0.3125 s, so
    /// a bar takes 2.5 s.
    /// </summary>
    private const float QUAVER_SECONDS = 30f / MusicScore.BEATS_PER_MINUTE;

    // The rhythms of even and of odd bars.
    private static readonly (int at, int length)[][] _chordRhythm = [[(0, 2), (3, 2), (6, 1)], [(2, 2), (5, 2)]];
    /// <summary>
    /// The quavers of even and of odd bars on which the wood block sounds, counted from 0.
    /// </summary>
    private static readonly int[][] _clave = [[0, 3, 6], [2, 5]];

    private readonly StereoLoop _loop;
    private readonly Dice _dice = new(7);
    /// <summary>
    /// The length is part of the key because an instrument shapes its fade around it. The kept
    /// arrays are shared by later notes, so they must not be changed; StereoLoop.Add only reads
    /// them.
    /// </summary>
    private readonly Dictionary<(Instrument, string, int), float[]> _notes = [];
    private readonly float[] _kick = Instruments.Kick(), _woodBlock = Instruments.WoodBlock();

    private Music(float[] samples) => _loop = new StereoLoop(samples);

    public static AudioClip Clip() => new(
        "Music",
        MusicScore.passages.Sum(passage => passage.bars.Length) * QUAVERS_PER_BAR * QUAVER_SECONDS,
        samples =>
        {
            // Must come before Normalise, as overlapping notes add up to a peak that is known only
            // when the last one and the reverberation are in.
            new Music(samples).Perform();
            Signal.Normalise(samples);
        },
        isStereo: true);

    private void Perform()
    {
        var position = 0;
        foreach (var passage in MusicScore.passages)
        {
            // Takes the whole passage at once, because a held note may cross a bar line; chords
            // and drums go bar by bar.
            PlayTune(passage, position);
            for (var bar = 0; bar < passage.bars.Length; bar++, position += QUAVERS_PER_BAR)
            {
                PlayChord(passage.bars[bar].chord, _chordRhythm[bar % 2], position);
                if (passage.hasDrums)
                {
                    PlayDrums(_clave[bar % 2], position);
                }
            }
        }

        // Works on the finished track in place and runs its end through first, so no note may be
        // added after it.
        _loop.Reverberate(0.4f);
    }

    private void PlayTune(MusicScore.Passage passage, int start)
    {
        string[] quavers = [.. passage.bars.SelectMany(bar => bar.tune.Split(' '))];
        for (var i = 0; i < quavers.Length; i++)
        {
            if (quavers[i] is "-" or ".")
            {
                continue;
            }

            // Counts the holds that directly follow: "A4 - - C5" gives A4 a length of 3. A hold
            // after a rest belongs to no note and stays silent.
            var length = 1 + quavers.Skip(i + 1).TakeWhile(quaver => quaver == "-").Count();
            Play(passage.soloist, quavers[i], start + i, length, gain: i % 2 == 0 ? 0.42f : 0.36f, pan: 0.2f);
        }
    }

    private void PlayChord(MusicScore.Chord chord, (int at, int length)[] rhythm, int start)
    {
        Play(Instruments.Bass, chord.root, start, 3, gain: 0.36f);
        Play(Instruments.Bass, chord.fifth, start + 3, 1, gain: 0.2f);
        Play(Instruments.Bass, chord.fifth, start + 4, 3, gain: 0.3f);
        for (var voice = 0; voice < chord.notes.Length; voice++)
        {
            // Held for 7 quavers, 2.19 s, plus a release of 0.9 s, so each pad chord fades out
            // under the next one.
            Play(Instruments.Pad, chord.notes[voice], start, QUAVERS_PER_BAR - 1, gain: 0.045f, pan: voice % 2 == 0 ? 0.7f : -0.7f);
            foreach (var (at, length) in rhythm)
            {
                Play(Instruments.ElectricPiano, chord.notes[voice], start + at, length, gain: 0.1f, pan: -0.5f + 0.12f * voice);
            }
        }
    }

    private void PlayDrums(int[] clave, int start)
    {
        for (var quaver = 0; quaver < QUAVERS_PER_BAR; quaver++)
        {
            // Made anew for each stroke, so its noise differs, while the kick and wood block reuse
            // one wave.
            Strike(Instruments.Shaker(_dice), start + quaver, gain: quaver % 2 == 0 ? 0.13f : 0.08f, pan: 0.5f);
            if (quaver % 4 == 0)
            {
                Strike(_kick, start + quaver, gain: 0.22f, pan: 0f);
            }

            if (clave.Contains(quaver))
            {
                Strike(_woodBlock, start + quaver, gain: 0.07f, pan: -0.4f);
            }
        }
    }

    private void Play(Instrument instrument, string note, int position, int length, float gain, float pan = 0f)
    {
        if (!_notes.TryGetValue((instrument, note, length), out var wave))
        {
            _notes[(instrument, note, length)] = wave = instrument(Pitch.Hertz(note), length * QUAVER_SECONDS);
        }

        Strike(wave, position, gain, pan);
    }

    // Nobody plays quite on time, or twice equally hard.
    private void Strike(float[] wave, int position, float gain, float pan) =>
        _loop.Add(wave, position * QUAVER_SECONDS + _dice.Range(0f, 0.012f), gain * _dice.Range(0.88f, 1.05f), pan);
}
