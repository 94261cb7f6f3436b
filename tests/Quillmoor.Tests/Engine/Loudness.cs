namespace Quillmoor.Tests.Engine;

/// <summary>Measures interleaved stereo as loudness meters do: weighted as the ear hears, in 400 ms blocks, quiet ones left out.</summary>
internal static class Loudness
{
    /// <summary>The integrated loudness in LUFS.</summary>
    public static double Integrated(IReadOnlyList<float> stereo)
    {
        var heard = BlockPowers(stereo).Where(power => Lufs(power) > -70).ToList();
        var floor = heard.Average() / 10;
        return Lufs(heard.Where(power => power > floor).Average());
    }

    /// <summary>The loudness in LUFS of the quietest 400 ms, where a gap in the sound shows.</summary>
    public static double Quietest(IReadOnlyList<float> stereo) => Lufs(Math.Max(BlockPowers(stereo).Min(), 1e-12));

    public static double PeakDb(IReadOnlyList<float> stereo) => 20 * Math.Log10(stereo.Max(Math.Abs));

    private static double Lufs(double power) => -0.691 + (10 * Math.Log10(power));

    // Blocks of 400 ms, a quarter of a block apart.
    private static IEnumerable<double> BlockPowers(IReadOnlyList<float> stereo)
    {
        var tenths = TenthPowers(stereo);
        return Enumerable.Range(0, Math.Max(0, tenths.Count - 3)).Select(at => tenths.Skip(at).Take(4).Average());
    }

    // The power of both sides summed over each tenth of a second.
    private static List<double> TenthPowers(IReadOnlyList<float> stereo)
    {
        Biquad[][] weighting = [[Biquad.Shelf(), Biquad.Cut()], [Biquad.Shelf(), Biquad.Cut()]];
        var (powers, sum, size) = (new List<double>(), 0.0, Mixer.SampleRate / 10);
        for (var frame = 0; frame < stereo.Count / 2; frame++)
        {
            for (var side = 0; side < 2; side++)
            {
                var value = weighting[side][1].Next(weighting[side][0].Next(stereo[(2 * frame) + side]));
                sum += value * value;
            }

            if ((frame + 1) % size == 0)
            {
                powers.Add(sum / size);
                sum = 0;
            }
        }

        return powers;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        // The ear's weighting: a shelf of 4 dB above 1.5 kHz, and a cut below 40 Hz.
        public static Biquad Shelf()
        {
            var (k, q) = (Math.Tan(Math.PI * 1681.97 / Mixer.SampleRate), 0.70718);
            var (high, mid) = (Math.Pow(10, 3.99984 / 20), Math.Pow(10, 3.99984 / 20 * 0.49967));
            return new(
                high + (mid * k / q) + (k * k), 2 * ((k * k) - high), high - (mid * k / q) + (k * k),
                1 + (k / q) + (k * k), 2 * ((k * k) - 1), 1 - (k / q) + (k * k));
        }

        public static Biquad Cut()
        {
            var (k, q) = (Math.Tan(Math.PI * 38.135 / Mixer.SampleRate), 0.50033);
            return new(1, -2, 1, 1 + (k / q) + (k * k), 2 * ((k * k) - 1), 1 - (k / q) + (k * k));
        }

        public double Next(double x)
        {
            var y = ((b0 * x) + (b1 * _x1) + (b2 * _x2) - (a1 * _y1) - (a2 * _y2)) / a0;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
