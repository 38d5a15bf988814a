/*
 * Splits the lower-cased name of the graphics chip into tokens, picks a maker's rule by the first
 * one or two of them, and lets that rule turn the model number into a rating. Too little memory or
 * an unknown maker rates low. The phone's model is looked up last and overrides whatever the chip
 * gave, even the verdict on memory.
 */
using System.Globalization;

namespace Tilewright.Game.Framework;

/// <summary>Rates a phone by its graphics chip and its model: 0 is high quality, 1 medium and 2 low.</summary>
public static class DetectRenderQuality
{
    private const int High = 0;
    private const int Medium = 1;
    private const int Low = 2;
    private const int LeastMegabytes = 1500;
    private const string MultiCore = "mp";

    private static readonly char[] Separators = [' ', '\t', '\r', '\n', '+', '-', ':'];

    public static int check_Android()
    {
        var quality = checkGPU_Android(Device.Info.GraphicsName);
        checkDevice_Android(ref quality);
        return quality;
    }

    public static int checkGPU_Android(string gpuName)
    {
        if (Device.Info.MemoryMegabytes < LeastMegabytes)
            return Low;
        // "Adreno (TM) 330" becomes "adreno", "(tm)", "330", and the hyphen in "Mali-T628" parts
        // the maker from the model.
        var tokens = gpuName.ToLowerInvariant().Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        // The arms are tried from the top, and an empty name yields no tokens and so falls to the
        // last.
        return tokens switch
        {
            [var maker, ..] when maker.Contains("vivante") => Low,
            ["adreno", ..] => checkGPU_Adreno(tokens),
            ["powervr" or "imagination" or "sgx", ..] => checkGPU_PowerVR(tokens),
            ["arm" or "mali", ..] or [_, "mali", ..] => checkGPU_Mali(tokens),
            ["tegra" or "nvidia", ..] => checkGPU_Tegra(tokens),
            _ => Low,
        };
    }

    /// <summary>Corrects the rating for the models that do better or worse than their chip suggests.</summary>
    public static void checkDevice_Android(ref int quality) => quality = Device.Info.Model.ToLowerInvariant() switch
    {
        "xiaomi mi 3" => High,
        "xiaomi 1s" or "xiaomi 2013022" or "samsung sch-i959" or "xiaomi mi 2a" => Medium,
        "samsung gt-s7568i" or "xiaomi hm 1sc" => Low,
        _ => quality,
    };

    /// <summary>
    /// A name without a number counts as 0 and rates low. Chips from 320 to 329 and from 400 to 419
    /// are medium; 330 to 399 and 420 upwards are high.
    /// </summary>
    public static int checkGPU_Adreno(string[] tokens) => Numbers(tokens).FirstOrDefault() switch
    {
        < 320 => Low,
        < 330 or >= 400 and < 420 => Medium,
        _ => High,
    };

    public static int checkGPU_PowerVR(string[] tokens)
    {
        var series5 = false;
        for (var i = 1; i < tokens.Length; i++)
        {
            var token = tokens[i];
            series5 |= token == "sgx";
            if (token == "rogue")
                return High;
            // Once "sgx" has been seen, the first model number decides. "sgx 544mp2" gives 544
            // with "mp" in the rest and rates medium, while a plain 544 rates low.
            if (series5 && ModelNumber(token) is > 0 and var model)
                return model > 544 || model == 544 && tokens[i..].Any(rest => rest.Contains(MultiCore)) ? Medium : Low;
            // Takes one or two letters before the digits: "g6200" is read from its second
            // character as 6200, medium, and "gx6450" from its third as 6450, high.
            if (!series5 && token is ['g', var second, _, _, _, ..]
                && token[(char.IsDigit(second) ? 1 : 2)..].TryParseInt() is > 0 and var number)
            {
                return number switch { < 6100 => Low, < 6400 => Medium, _ => High };
            }
        }

        return Low;
    }

    public static int checkGPU_Mali(string[] tokens)
    {
        foreach (var token in tokens.Skip(1).Where(token => token.Length > 2))
        {
            // The T is cut off before parsing: "t628" gives 628, high, and "t604" gives 604, which
            // misses the first test and rates low in the second.
            var seriesT = token[0] == 't';
            var model = ModelNumber(seriesT ? token[1..] : token);
            if (seriesT && model >= 620)
                return model >= 628 ? High : Medium;
            if (model > 0)
                return model == 450 ? Medium : Low;
        }

        return Low;
    }

    public static int checkGPU_Tegra(string[] tokens)
    {
        foreach (var token in tokens.Skip(1))
        {
            if (token == "k1")
                return High;
            if (token.TryParseInt() is >= 3 and var generation)
                return generation > 3 ? High : Medium;
        }

        // Reached without "k1" or a generation of 3 or more, so a number here is a lower one; a
        // name with no number rates medium.
        return Numbers(tokens).Any() ? Low : Medium;
    }

    public static bool TryGetInt(out int value, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);

    private static IEnumerable<int> Numbers(string[] tokens) =>
        tokens.Skip(1).Where(token => TryGetInt(out _, token)).Select(token => token.TryParseInt());

    /// <summary>543 for both "543" and "543mp2"; 0 for a token that is no model number.</summary>
    private static int ModelNumber(string token) => token.Split(MultiCore)[0].TryParseInt();
}
