namespace Brawler.Game.Core;

/// <summary>Names and numbers that several parts of the game must agree on.</summary>
public static class QuillmooreDefine
{
    public const string SINGLETON_NAME = "[Quillmoore Singletons]";
    public const string DEAFULT_Sonel_DESC_PATH = "Sonel/SonelAudioDescription";
    public const string VERSION_TXT = "version";

    /// <summary>From position A to position B: the distance that a warped clip is authored to cover.</summary>
    public const float A_B_DISTANCE = 15.00021f;

    /// <summary>A multi-enemy attack needs this many enemies on the outer positions.</summary>
    public const int MULTI_ENEMY_COUNT = 2;

    // Material effects.
    public const string ME_HURT = "Hurt";
    public const string ME_BLINK = "Blink";
    public const string ME_SUCCESS = "Success";
    public const string ME_FURY_MODE = "FuryMode";
    public const string ME_OUTLINE_TEST = "Outline_Test";
    public const string ME_OUTLINE_COLOR_CHANGE_TEST = "Outline_Color_Change_Test";
    public const string ME_OUTLINE_CLICK_SUCCESS = "Outline_Click_Success";
    public const string ME_OUTLINE_WARNING = "Outline_Warning";
    public const string ME_OUTER_OUTLINE = "OuterOutline";
    public const string ME_INNER_OUTLINE = "InnerOutline";
    public const string ME_INNER_ADDITIVE = "InnerAdditive";
    public const string ME_FARTHER_EFFECT = "FartherEffect";
    public const string ME_FARTHER_EYE_EFFECT = "FartherEffect_Eye";
    public const string ME_STATUS_EFFECT_ENEMY = "Status_Effect_Enemy";
    public const string ME_DEBUFF_DOT = "Debuff_Dot";
    public const string ME_DEBUFF_DRUNK = "Debuff_Drunk";
    public const string ME_DEBUFF_SCARED = "Debuff_Scared";
    public const string ME_DEBUFF_BLINDED = "Debuff_Blinded";
    public const string ME_DEBUFF_KO_ABSORB = "Debuff_KO_Absorb";
    public const string ME_DEBUFF_HEAL_ABSORB = "Debuff_Heal_Absorb";

    // Particle effects on the hero's rig.
    public const string RE_RUNNING = "RunningEffect";
    public const string RE_RUNNING_LINE = "RunningLineEffect";
    public const string RE_PUSH_AND_COUNTER = "PushAndCounterEffect";
    public const string RE_DRUNK = "DrunkEffect";
    public const string RE_SCARED = "ScaredEffect";
    public const string RE_PERFECT_ATTACK_HINT = "PerfectAttackHint";

    public const string HE_SPECIAL_ENEMY_ESCAPE_SMOKE_PUFF = "SpecialEnemyEscapeSmokePuff";
    public const string IK_HEAD = "HeadPart";

    private static uint AccuCustomStateId;

    /// <summary>A new serial number, never 0, for an entry into an animator state.</summary>
    public static uint NextCustomStateId() => ++AccuCustomStateId;

    public static string GetVersionString() => Assets.Load<string>(VERSION_TXT)?.Trim() ?? "";

    public static bool IsOldIOSDevices() => false;

    /// <summary>The scene's object for services that are created on first use.</summary>
    public static SceneObject SingletonHost() => World.Find(SINGLETON_NAME) ?? new SceneObject(SINGLETON_NAME);
}
