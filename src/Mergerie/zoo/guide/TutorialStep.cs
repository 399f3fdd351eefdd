namespace Mergerie.Zoo;

/// <summary>The steps of the breeding tutorial, as <c>Guide</c> stores them. Each is named for what it asks.</summary>
public static class TutorialStep
{
    public const int PickFirstAnimal = 0;
    public const int PickSecondAnimal = 1;
    public const int Merge = 2;
    public const int TapFence = 3;
    public const int OpenWarehouse = 4;
    public const int PlaceCreature = 5;
    public const int GoToTheWild = 6;
    public const int TapFirstEgg = 7;
    public const int CleanFirstEgg = 8;
    public const int SpinWheel = 9;
    public const int TakeFirstPrize = 10;
    public const int SpinAgain = 11;
    public const int AwaitSecondPrize = 12;
    public const int TakeSecondPrize = 13;
    public const int LeaveEgg = 14;
    public const int TapSecondEgg = 15;
    public const int CleanSecondEgg = 16;
    public const int Done = 17;
}
