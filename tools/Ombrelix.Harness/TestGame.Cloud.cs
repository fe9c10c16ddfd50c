using System.Text;

namespace Ombrelix.Harness;

// The cloud copy, and what its operators can set.
public sealed partial class TestGame
{
    public int DataCount => Save.GetSaveInt(PlayerData.DataCountKey);

    /// <summary>Writes a file of the cloud, as an operator or an accident would.</summary>
    public void PutInCloud(string path, string text)
    {
        var putting = ServiceSettings.Cloud.Put(path, Encoding.UTF8.GetBytes(text));
        AwaitReply(() => putting.IsCompleted);
        putting.GetAwaiter().GetResult();
    }

    /// <summary>Runs frames in which no time passes, so that the wait for a real server changes nothing in the game.</summary>
    public void AwaitReply(Func<bool> hasCome) => AwaitElsewhere(hasCome, "The outside services have not replied.");

    /// <summary>
    /// Runs frames in which no time passes until the scene asked for ahead has been built, whether it now waits to be
    /// taken up or a frame has taken it.
    /// </summary>
    public void AwaitBuiltAhead() => AwaitElsewhere(() => Stage.Preparing is null || Stage.IsPrepared, "The scene ahead was never built.");

    /// <summary>
    /// Runs frames in which no time passes until what another thread does has come about: that takes what it takes on
    /// a busy machine, and none of the game's own time.
    /// </summary>
    public void AwaitElsewhere(Func<bool> hasCome, string complaint)
    {
        var deadline = Environment.TickCount64 + 120_000;
        while (!hasCome())
        {
            if (Environment.TickCount64 > deadline)
                throw new TimeoutException(complaint);
            Step(0);
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits until the login has ended: with the cloud save active, with a question, or with a failure.</summary>
    public TestGame AwaitCloud()
    {
        AwaitReply(() => !Save.IsSyncing && Manager.achievementManager.IsSignedIn());
        return this;
    }

    /// <summary>Saves to the cloud now, as a game that has been saved so many times, and waits for the outcome.</summary>
    public void UploadAs(int dataCount)
    {
        AwaitCloud().Save.SetSaveInt(PlayerData.DataCountKey, dataCount - 1);
        Save.ManualSave(saveEvenIfEmpty: false, saveToCloud: true);
        AwaitCloud();
    }

    /// <summary>Starts again with a local save that has been saved so many times.</summary>
    public void RestartAs(int dataCount, TimeSpan away = default)
    {
        Save.SetSaveInt(PlayerData.DataCountKey, dataCount);
        Save.SaveLocal(saveEvenIfEmpty: false);
        Kill(away);
        AwaitCloud();
    }
}
