namespace Zorvik.Enums;

/// <summary>The sections of the tutorial. The numbers are stored in profiles; they are not the playing order.</summary>
public enum TutorialSection
{
    Intro = 0,
    Girl1 = 1,
    LevelUp = 2,
    Girl2 = 3,
    AutoCollectMoney = 4,
    AutoCollect = 5,
    Instructor = 6,
    EnergyDrink = 7,
    Rewind = 8,
    Upgrade = 9,
    Sell = 10,
    ActiveClicker = 11,
    SensitiveContent = 12,
}
