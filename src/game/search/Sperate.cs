namespace Tilewright.Game.Search;

/// <summary>The earlier driver: one job or two, and a message whether or not anything was found.</summary>
public sealed class Sperate : BandSearch<Sperate>
{
    public List<List<int>> findRightSpaceForThread = [];
    public List<List<int>> findRightSpaceForThreadOne = [];
    public List<List<int>> findRightSpaceForThreadTwo = [];

    private int latestSearch;

    public void startThread(List<int> sub)
    {
        latestSearch++;
        RunJob(() => findRightSpace(sub), Announce);
    }

    /// <summary>Searches the taller and the lower bands side by side; the lower answer only stands in.</summary>
    public void startThreadTwo(List<int> sub)
    {
        latestSearch++;
        (findRightSpaceForThread, findRightSpaceForThreadOne, findRightSpaceForThreadTwo) = ([], [], []);
        var tallerFailed = false;

        RunJob(() => findRightSpaceDiffThread(sub, isTop: true), taller =>
        {
            findRightSpaceForThreadOne = taller;
            tallerFailed = taller.Count == 0;
            Announce(tallerFailed ? findRightSpaceForThreadTwo : taller);
        });
        RunJob(() => findRightSpaceDiffThread(sub, isTop: false), lower =>
        {
            findRightSpaceForThreadTwo = lower;
            if (tallerFailed)
                Announce(lower);
        });
    }

    /// <summary>Hands what a pool job finds to the main thread, unless another search has begun by then.</summary>
    private void RunJob(Func<List<List<int>>?> find, Action<List<List<int>>> take)
    {
        var search = latestSearch;
        LoomUtil.RunAsync(() =>
        {
            var found = find() ?? [];
            LoomUtil.QueueOnMainThread(_ =>
            {
                if (search == latestSearch)
                    take(found);
            }, null);
        });
    }

    private void Announce(List<List<int>> answer)
    {
        findRightSpaceForThread = answer;
        SendFinish();
    }
}
