namespace Ninefold.AssetBaker.Sound;

/// <summary>
/// Sine and exponential from additions and multiplications only, so the baked samples are the same bytes
/// whatever the machine's maths library rounds to.
/// </summary>
internal static class DetMath
{
    private const double TWO_PI = 2 * Math.PI;
    private const double LN2 = 0.6931471805599453;

    public static double Sin(double x)
    {
        x -= TWO_PI * Math.Round(x / TWO_PI);
        if (x > Math.PI / 2)
        {
            x = Math.PI - x;
        }
        else if (x < -Math.PI / 2)
        {
            x = -Math.PI - x;
        }
        var x2 = x * x;
        return x * (1 - x2 / 6 * (1 - x2 / 20 * (1 - x2 / 42 * (1 - x2 / 72 * (1 - x2 / 110 * (1 - x2 / 156))))));
    }

    public static double Exp(double x)
    {
        if (x < -700)
        {
            return 0;
        }
        var k = Math.Floor(x / LN2);
        var r = x - k * LN2;
        double term = 1, sum = 1;
        for (var n = 1; n <= 14; n++)
        {
            term *= r / n;
            sum += term;
        }
        return Math.ScaleB(sum, (int)k);
    }

    /// <summary>The frequency of a MIDI note (69 = A4 = 440 Hz).</summary>
    public static double Note(double midi) => 440 * Exp((midi - 69) / 12 * LN2);
}
