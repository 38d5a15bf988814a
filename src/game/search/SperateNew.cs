using System.Collections.Concurrent;

namespace Tilewright.Game.Search;

/// <summary>The help rule's search: one pool job for each band height, and at most one message back.</summary>
/// <remarks>
/// The answer is that of <see cref="BandSearch{TSelf}.findRightSpace"/>, however the jobs are timed.
/// A search that finds nothing sends nothing.
/// </remarks>
public sealed class SperateNew : BandSearch<SperateNew>
{
    private static readonly Lock _locker = new();
    private static bool isNotified;

    /// <summary>The three regions of the latest search once it has sent its message; empty until then.</summary>
    public List<List<int>> m_findRightSpaceForThread = [];

    private HeightResults? latest;
    private int startFrame;

    private static TimeSpan TimeOfDay => Device.Now.TimeOfDay;

    public static bool getIsNotify()
    {
        lock (_locker)
            return isNotified;
    }

    public static void setIsNotify(bool currIsNotify)
    {
        lock (_locker)
            isNotified = currIsNotify;
    }

    public List<List<int>> findRightSpaceForThread() => m_findRightSpaceForThread;

    public List<List<int>> AllFindRightSpace() => m_findRightSpace;

    /// <summary>Starts a search on a board snapshot, from the main thread, and abandons any earlier one.</summary>
    public void startThreadAll(List<int> sub)
    {
        var (fullSize, getRowColFullSize) = (TestConstant.getFullSize(sub), findRowFullCount(sub));
        var matchMaxRowCount = TallestBand(sub);
        Log.Info($"startThread: matchMaxRowCount{matchMaxRowCount}");

        m_findRightSpaceForThread = [];
        (latest, startFrame) = (new HeightResults(), Time.Frame);
        setIsNotify(false);
        for (var height = matchMaxRowCount; height >= 1; height--)
            threadAll(height, matchMaxRowCount, latest, sub, getRowColFullSize, fullSize);
    }

    /// <summary>Lets the latest search send its message again.</summary>
    public void threadDelay500(HeightResults dic) => setIsNotify(false);

    private void threadAll(
        int rowCount, int maxCount, HeightResults dic, List<int> sub, List<List<int>> getRowColFullSize, int fullSize)
    {
        LoomUtil.RunAsync(() =>
        {
            Log.Info($"startThread:start{rowCount} {TimeOfDay}");
            var rightSpace = findRightSpaceForRow(rowCount, sub, getRowColFullSize, fullSize);
            Log.Info($"startThread:end{rowCount} {TimeOfDay}");
            notifyByThread(rightSpace, dic, rowCount, maxCount);
            notifyUi(dic, rowCount, maxCount);
        });
    }

    /// <summary>Stores a job's result, and announces the tallest answer once no taller band can beat it.</summary>
    private void notifyByThread(List<List<int>>? rightSpace, HeightResults dic, int rowCount, int maxCount)
    {
        var outcome = rightSpace is null ? ":null  maxCount：" : " :not null maxCount：";
        Log.Info($"notifyByThread:end1 notify{rowCount}{outcome}{maxCount} {TimeOfDay}");
        dic[rowCount] = rightSpace;
        Log.Info($"notifyByThread:end2 notify:{rowCount} dic.Count:{dic.Count} {TimeOfDay}");

        for (var height = maxCount; height >= 1 && !getIsNotify(); height--)
        {
            if (!dic.TryGetValue(height, out var answer))
            {
                Log.Info($"notifyByThread by break:{rowCount} checkCount:{height}");
                return;
            }
            if (answer is not null)
            {
                Log.Info($"notify by first head:{rowCount} checkCount:{height}");
                LoomUtil.QueueOnMainThread(_ => Deliver(dic, answer, isThread: true), null);
                return;
            }
            Log.Info($"notifyByThread continue: {rowCount} checkCount:{height}");
        }
    }

    /// <summary>Once every height is in, has the main thread pick the tallest answer if none has been sent.</summary>
    private void notifyUi(HeightResults dic, int rowCount, int maxCount)
    {
        if (getIsNotify() || dic.Count < maxCount)
            return;

        LoomUtil.QueueOnMainThread(_ =>
        {
            Log.Info($"notifyUi:end notify{rowCount} dic.Count: {TimeOfDay}");
            if (dic.OrderBy(result => result.Key).LastOrDefault(result => result.Value is not null).Value is { } answer)
                Deliver(dic, answer, isThread: false);
        }, null);
    }

    private void Deliver(HeightResults search, List<List<int>> answer, bool isThread)
    {
        if (search != latest)
            return;

        // Never in the frame of the question: whether jobs beat that frame's update is a matter of luck.
        if (Time.Frame == startFrame)
        {
            LoomUtil.QueueOnMainThread(_ => Deliver(search, answer, isThread), null);
            return;
        }

        m_findRightSpaceForThread = answer;
        notify(isThread);
    }

    private static void notify(bool isThread)
    {
        if (getIsNotify())
            return;

        setIsNotify(true);
        Log.Info($"startThread: notify all： isThread:{isThread} :{TimeOfDay}");
        SendFinish();
    }

    /// <summary>One search's results by band height: absent while its job runs, then three regions or null.</summary>
    public sealed class HeightResults : ConcurrentDictionary<int, List<List<int>>?>;
}
