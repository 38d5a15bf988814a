using static Tilewright.FixedMath.FixedNumber;

namespace Tilewright.FixedMath;

/// <summary>Fixed-point logarithms, exponentials and powers, from short power series.</summary>
public static class FixedExpLogFunc
{
    private const int MaxLogTerms = 20;
    private const int MaxExpTerms = 10;

    public static readonly FixedNumber TEN = new(10);

    /// <summary>The natural logarithm of ten.</summary>
    public static readonly FixedNumber LIN10 = new(_bits: 150902);

    /// <summary>The largest magnitude that <see cref="Exp"/> accepts: beyond it the product would wrap.</summary>
    public static readonly FixedNumber MAX_EXP_X = new(_bits: 1408208);

    // Raw e^0 to e^21. They drift slightly from the true powers, so recomputing them would change results.
    private static readonly FixedNumber[] EXP_TAB = Array.ConvertAll<long, FixedNumber>(
    [
        65536, 178145, 484248, 1316323, 3578134, 9726372, 26439003, 71868611, 195359011, 531040493, 1443516752,
        3923882718, 10666211913, 28993750522, 78813132169, 214236160913, 582353871487, 1583000881787,
        4303039636944, 11696866584315, 31795358498812, 86428687100151,
    ], bits => new(bits));

    /// <summary>The natural logarithm; zero for a number that is not positive.</summary>
    public static FixedNumber Log(FixedNumber x)
    {
        if (x <= Zero)
            return Zero;

        var decades = 0;
        for (; x > One; decades++)
            x /= TEN;
        return LIN10 * decades + _ln(x);
    }

    /// <summary>The logarithm to any base; zero for a base that is one or not positive.</summary>
    public static FixedNumber Log(FixedNumber x, FixedNumber newBase) =>
        newBase <= Zero || newBase == One ? Zero : Log(x) / Log(newBase);

    /// <summary>e to the power of x; zero when the magnitude of x is above <see cref="MAX_EXP_X"/>.</summary>
    public static FixedNumber Exp(FixedNumber x)
    {
        if (x > MAX_EXP_X || x < -MAX_EXP_X)
            return Zero;

        var magnitude = Abs(x);
        var whole = magnitude.Floor();
        var power = EXP_TAB[whole] * _exp(magnitude - whole);
        return x < Zero ? One / power : power;
    }

    /// <summary>a to the power of x, for a positive a; any other base gives one.</summary>
    public static FixedNumber Pow(FixedNumber a, FixedNumber x) => Exp(Log(a) * x);

    // ln x = 2 (y + y³/3 + y⁵/5 + …), where y = (x - 1) / (x + 1).
    private static FixedNumber _ln(FixedNumber x)
    {
        var y = (x - One) / (x + One);
        var (sum, power) = (Zero, y);
        for (var i = 0; i < MaxLogTerms; i++)
        {
            var term = 2 * (One / (2 * i + 1)) * power;
            sum += term;
            if (Abs(term) <= EPSILON)
                break;
            power *= y * y;
        }
        return sum;
    }

    // e^x = 1 + x + x²/2! + x³/3! + …
    private static FixedNumber _exp(FixedNumber x)
    {
        var (sum, power, factorial) = (One, One, One);
        for (var n = 1; n <= MaxExpTerms; n++)
        {
            factorial *= n;
            power *= x;
            var term = power / factorial;
            sum += term;
            if (Abs(term) <= EPSILON)
                break;
        }
        return sum;
    }
}
