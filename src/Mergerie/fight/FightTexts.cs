namespace Mergerie.Fight;

/// <summary>The ids of the texts that the shared fight pages take from the language table.</summary>
public static class FightTexts
{
    public const int PlayerName = 9;
    public const int Collect = 21;
    public const int CollectDouble = 22;
    public const int LeaveQuestion = 87;
    public const int TapToContinue = 168;
    public const int Kills = 169;
    public const int TimeUp = 177;
    public const int TimeOffer = 178;
    public const int ReachedMax = 200;
    public const int ReviveTitle = 204;
    public const int ReviveAccept = 205;
    public const int ReviveDecline = 206;
}
