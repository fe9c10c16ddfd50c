namespace Ombrelix.Game.Events;

/// <summary>The score of an event. Displays hear of its changes as they do of a currency's.</summary>
public sealed class EventScore : GameEntity
{
    string ScoreKey => field ??= GetSaveString() + "Score";

    public float GetScore() => GetSaveManager().GetSaveFloat(ScoreKey);

    public void SetScore(float score)
    {
        GetSaveManager().SetSaveFloat(ScoreKey, score);
        GetCurrencyManager().UpdateCurrency();
    }

    public void IncreaseScore(float points) => SetScore(GetScore() + points);
}
