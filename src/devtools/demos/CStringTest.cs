/*
 * Exercises ZString's builder in two ways: OnStart logs whether its comparisons and its empty
 * state behave as expected, and OnUpdate writes a short text through a builder and a rented array,
 * giving both back to their pools.
 */
using System.Buffers;
using Cysharp.Text;

namespace Tilewright.DevTools;

/// <summary>Checks the pooled string builder once, and then uses it in every frame without making garbage.</summary>
public sealed class CStringTest : Component
{
    private const string Greeting = "hello";
    private const string TwoWords = "hello world";
    private const int Capacity = 256;

    protected override void OnStart()
    {
        EngineLog.Info("'");
        Report("Equality", ComparesEqual());
        Report("Emptiness", KnowsEmptiness());
    }

    protected override void OnUpdate()
    {
        // The pool may hand out a longer array than asked for, so only its first five characters
        // are written.
        var pooled = ArrayPool<char>.Shared.Rent(Greeting.Length);
        using (var builder = ZString.CreateStringBuilder())
        {
            Greeting.CopyTo(builder.GetSpan(Capacity));
            // Writing into the span does not change the builder's length; without this step AsSpan
            // would be empty and nothing would be copied.
            builder.Advance(Greeting.Length);
            builder.AsSpan().CopyTo(pooled);
        }

        ArrayPool<char>.Shared.Return(pooled);
    }

    private static bool ComparesEqual()
    {
        using var builder = ZString.CreateStringBuilder();
        builder.AppendJoin(' ', TwoWords.Split(' '));
        return builder.AsSpan() is TwoWords and not Greeting
            && TwoWords.AsSpan().SequenceEqual(builder.AsSpan())
            && TwoWords == builder.ToString();
    }

    private static bool KnowsEmptiness()
    {
        using var builder = ZString.CreateStringBuilder();
        var absent = default(Utf16ValueStringBuilder).AsSpan();
        var beginsEmpty = builder.AsSpan().IsEmpty && builder.AsSpan().SequenceEqual(absent);
        builder.Append(' ');
        // An empty span counts as white space too, so the length is checked to tell the appended
        // space from nothing.
        return beginsEmpty && absent.IsWhiteSpace() && builder.Length == 1 && builder.AsSpan().IsWhiteSpace();
    }

    private static void Report(string check, bool hasPassed)
    {
        if (hasPassed)
            EngineLog.Info($"{check}: passed");
        else
            EngineLog.Error($"{check}: failed");
    }
}
