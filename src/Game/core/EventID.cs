namespace Rubout.Game.Core;

/// <summary>Message kinds of the bus. The values are fixed, gaps included: content refers to them by number.</summary>
public enum EventID
{
    None = 0,
    OnCheckLevelPass = 1,
    InitLevel = 10,
    InitLevelInfo = 11,
    FinishLevel = 12,
    ShowHint = 13,
    ShowListLevel = 14,
    HideListLevel = 15,
    ShowSetting = 16,
    HideSetting = 17,
    ShowTutorial = 18,
    LevelContent = 19,
    BattleStart = 20,
    BattleEnd = 21,
    InternetConnection = 22,
    ShowLanguage = 23,
    HideLanguage = 24,
    ChangeLanguage = 25,
    WinLevel = 30,
    WinAllGame = 31,
}
