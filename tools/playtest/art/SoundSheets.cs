/*
 * Draws each sound as a picture and puts it on a contact sheet, with effects and tunes in separate
 * sets. The private Write makes one bitmap for each clip; DrawWaveform clears it and fills the top
 * WaveHeight rows, then DrawSpectrum colours the rows below, so that order matters.
 */
using NWaves.Transforms;
using SkiaSharp;

namespace LittleLadle.Playtest;

/// <summary>Every sound and tune for the eye: its waveform over its spectrum in time, with length, peak and loudness.</summary>
public static class SoundSheets
{
    const string Folder = "sounds";
    const int WaveHeight = 60;
    const int WindowSize = 1024;
    const float LowestHertz = 80;
    const float HighestHertz = 14000;
    const float ShownDecibels = 55;

    static readonly SKSizeI EffectCell = new(300, 170);
    static readonly SKSizeI TuneCell = new(1850, 240);
    static readonly SKColor Ink = SKColor.Parse("#6b3f2a");

    /// <summary>Returns the files written.</summary>
    public static IEnumerable<string> Write(string output, string? only)
    {
        if (only is not (null or Folder))
            return [];
        using var host = new Host();
        Sounds.Install();
        // Only the first clip of each group is shown. The query is lazy, and the list returned
        // below runs it while the host still exists.
        var effects = SoundGroupPlayer.Names.Select(name => SoundGroupPlayer.ClipsOf(name)[0]);
        return
        [
            .. Write(Path.Join(output, Folder), effects, EffectCell, columns: 6, rows: 7),
            .. Write(Path.Join(output, "tunes"), Tunes.All, TuneCell, columns: 1, rows: 5),
        ];
    }

    static IReadOnlyList<string> Write(string path, IEnumerable<SoundClip> clips, SKSizeI cell, int columns, int rows)
    {
        using var sheet = new ContactSheet(path, cell, columns, rows);
        foreach (var clip in clips)
        {
            var wave = new Wave(clip.Samples);
            string figures = $"{wave.Seconds:0.00} s, peak {wave.Peak:0.00}, {Decibels(Mastering.Loudness(wave)):0} dB";
            using var picture = new SKBitmap(cell.Width, cell.Height);
            DrawWaveform(picture, wave.Samples);
            DrawSpectrum(picture, wave.Samples);
            using var image = SKImage.FromBitmap(picture);
            sheet.Add($"{clip.Name}  {figures}", image);
        }
        return sheet.Pages;
    }

    /// <summary>
    /// The tiny addend keeps the logarithm finite: a level of 0 gives -180 dB.
    /// </summary>
    static float Decibels(float level) => 20 * MathF.Log10(level + 1e-9f);

    static void DrawWaveform(SKBitmap picture, float[] samples)
    {
        using var canvas = new SKCanvas(picture);
        using var ink = new SKPaint { Color = Ink };
        canvas.Clear(SKColors.White);
        // Adding 1 to the chunk size keeps the columns within the width: 3000 samples on 300
        // pixels make chunks of 11 and 273 columns. A sample of 1 lands at y = 0, and one of -1 at
        // y = 60.
        foreach (var (x, column) in samples.Chunk(samples.Length / picture.Width + 1).Index())
            canvas.DrawLine(x, (1 - column.Max()) * WaveHeight / 2, x, (1 - column.Min()) * WaveHeight / 2 + 1, ink);
    }

    /// <summary>Time runs to the right and pitch upwards, in even octaves; darker is louder.</summary>
    static void DrawSpectrum(SKBitmap picture, float[] samples)
    {
        int hop = samples.Length / picture.Width + 1;
        // Half a window of silence in front centres column x on sample x * hop. The silence behind
        // lets the windows reach the right edge, even for a very short clip.
        float[] padded = [.. new float[WindowSize / 2], .. samples, .. new float[WindowSize + picture.Width]];
        var columns = new Stft(WindowSize, hop).Spectrogram(padded);
        float strongest = columns.Max(column => column.Max());
        for (int y = WaveHeight; y < picture.Height; y++)
        {
            float height = (float)(picture.Height - y) / (picture.Height - WaveHeight);
            // Equal steps in height multiply the frequency equally: the top row is 14000 Hz and
            // the middle one about 1058 Hz.
            float hertz = LowestHertz * MathF.Pow(HighestHertz / LowestHertz, height);
            // HighestHertz must not exceed half the sample rate, or the bin would lie past the end
            // of the column.
            int bin = (int)MathF.Round(hertz * WindowSize / SoundClip.SampleRate);
            for (int x = 0; x < Math.Min(picture.Width, columns.Count); x++)
            {
                // The strongest value in the clip gives 1, and anything 55 dB or more below it
                // gives 0. A hundredth of its power is -20 dB, so about 0.64.
                float strength = MathF.Max(1 + Decibels(MathF.Sqrt(columns[x][bin] / strongest)) / ShownDecibels, 0);
                picture.SetPixel(x, y, SKColor.FromHsl(50 - 50 * strength, 90, 97 - 75 * strength));
            }
        }
    }
}
