/*
 * Collects the bars written under one heading as entries placed end to end in steps. AddBars
 * splits a line into bars and words, and Length serves both as the running end and as the start of
 * the next entry. Chords share a bar equally, while notes carry their own lengths, rests and ties.
 * ScoreParser fills a phrase line by line, then reads Sounding and ChordAt to play it.
 */
namespace Zindle.Tools.Sound;

/// <summary>A named run of bars: a melody, a drum pattern, an accompaniment figure or a row of chords.</summary>
public sealed class Phrase(SourceLine heading)
{
    private const string REST = "r";
    private const string TIE = "-";

    private readonly List<Entry> mEntries = [];
    /// <summary>
    /// Lasts across bars and lines: in "C4:2 D4" both notes take 2 steps.
    /// </summary>
    private int mLastLength = 4;

    public sealed record Entry(SourceLine Line, string Text, int Start, int Length);

    public SourceLine Heading => heading;

    public bool HoldsChords => heading.Words[0] == "chords";

    public bool IsFigure => heading.Words[0] == "figure";

    public int Length { get; private set; }

    public IEnumerable<Entry> Sounding => mEntries.Where(entry => entry.Text != REST);

    /// <summary>Adds a line of bars, each of which must be as long as the score's bar, if it has one.</summary>
    public void AddBars(SourceLine line, int barLength)
    {
        foreach (string bar in line.Text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            int start = Length;
            foreach (string word in words)
            {
                if (HoldsChords)
                {
                    // The division drops any remainder, so three chords in a 16-step bar take 5
                    // steps each, and the check below faults the 15.
                    Add(line, word, barLength / words.Length);
                }
                else
                {
                    AddNote(line, word);
                }
            }

            if (barLength > 0 && Length - start != barLength)
            {
                throw line.Fault($"the bar '{bar}' has {Length - start} steps instead of {barLength}");
            }
        }
    }

    public Chord ChordAt(int step)
    {
        // The first entry starts at 0, so a phrase with bars has a match for any step from 0 on.
        Entry entry = mEntries.Last(entry => entry.Start <= step);
        return Chord.Parse(entry.Line, entry.Text);
    }

    private void AddNote(SourceLine line, string word)
    {
        string[] parts = word.Split(':', 2);
        if (parts.Length > 1)
        {
            mLastLength = Numbers.Count(line, parts[1]);
        }

        if (parts[0] != TIE)
        {
            Add(line, parts[0], mLastLength);
            return;
        }

        if (mEntries.Count == 0)
        {
            throw line.Fault("a tie needs a note before it");
        }

        // A tie adds no entry but lengthens the last one, even across a bar line: "C4:4 -:8" is
        // one note of 12 steps. Length grows too, so the tied steps count towards their own bar.
        mEntries[^1] = mEntries[^1] with { Length = mEntries[^1].Length + mLastLength };
        Length += mLastLength;
    }

    private void Add(SourceLine line, string text, int length)
    {
        mEntries.Add(new Entry(line, text, Length, length));
        Length += length;
    }
}
