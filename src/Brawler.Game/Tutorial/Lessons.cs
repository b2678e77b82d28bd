namespace Brawler.Game.Tutorial;

/// <summary>The stage ids of the lessons. A lesson moves on by overwriting the stage id within the same scene.</summary>
public static class Lessons
{
    public const string Combo = "StageTut1-1_1";
    public const string Counter = "StageTut1-1_2";
    public const string MultiCounter = "StageTut1-1_3";
    public const string Together = "StageTut1-1_4";
    public const string Perfect = "StageTut1-3_1";
    public const string Execution = "StageTut1-3_2";
    public const string Charge = "StageTut2-1_1";
    public const string FreeFight = "StageTut2-1_2";

    public const int ComboGoal = 10;
    public const int CounterGoal = 3;
    public const int TogetherGoal = 6;
    public const int PerfectGoal = 5;
    public const int KOGoal = 3;
}
