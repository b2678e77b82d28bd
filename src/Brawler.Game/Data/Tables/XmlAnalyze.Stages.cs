/*
 * Reads the stage, district, battle and runner tables into StageDataMgr, and holds the cell
 * helpers for lists and colors. Stages must be loaded before districts, because a district row
 * looks up its stages and throws when one is absent. Battle rows depend on each other through
 * NowAnalyzeBattleID, so they must arrive in table order on the same object. A row that repeats
 * the key of a stage, district, battle or runner is passed over without an error.
 */
namespace Brawler.Game.Data;

/// <summary>The row readers of all tables. Each fills a dictionary of its manager.</summary>
public sealed partial class XmlAnalyze
{
    /// <summary>Stands in place of a battle's ID in the rows that continue it.</summary>
    private const string ContinuationMark = "x";

    public static XmlAnalyze Instance { get; } = new();

    /// <summary>The battle whose continuation rows are being read.</summary>
    public string NowAnalyzeBattleID { get; private set; } = "";

    private static StageDataMgr Stages => StageDataMgr.Instance;

    public void XML_StageData_Analyze(TypeConvert[] row)
    {
        string id = row[0].ToString();
        // Leaves before any other cell is read, so mistakes in a repeated row go unreported.
        if (Stages.dic_StageData.ContainsKey(id))
        {
            return;
        }

        // The record is stored only after its cells have converted, so a bad cell leaves no
        // half-filled stage behind. An empty string is accepted for the bonus flag and the key
        // count, but not for the other numbers and flags.
        Stages.dic_StageData[id] = new StageData
        {
            StageID = id,
            StageNumber = row[1].ToString(),
            StageType = row[2].ToString() switch
            {
                "RUNNER" => STAGE_TYPE.RUNNER,
                "BOSS" => STAGE_TYPE.BOSS,
                _ => STAGE_TYPE.FIGHTER
            },
            UsingID = row[3].ToString(),
            arrStageGoal = Challenges(row[4]),
            StageGoalThreshold = Thresholds(row[5]),
            arrBonusObjective = Challenges(row[6]),
            BonusObjectiveThreshold = Thresholds(row[7]),
            BonusObjectiveReward = row[8].ToString(),
            HasBonusStage = !row[9].IsEmpty && row[9].ToBoolean(),
            BonusStageSkyBox = row[10].ToString(),
            KeysToUnlockSecretStage = row[11].IsEmpty ? 0 : row[11].ToInt16(),
            BackgroundID = row[12].ToString(),
            SkyboxID = row[13].ToString(),
            FarEnemyColor_PosB = ReadColor(row[14]),
            FarEnemyColor_PosC = ReadColor(row[15]),
            FarEnemyStrength_PosB = row[16].ToSingle(),
            FarEnemyStrength_PosC = row[17].ToSingle(),
            EnableGoodieBag = row[18].ToBoolean(),
            EnableChargeAttack = row[19].ToBoolean(),
            BeforeCutScene = row[20].ToString(),
            AfterCutScene = row[21].ToString(),
        };
    }

    /// <summary>Also appends the district's stages to the campaign, so the rows' order is the order of play.</summary>
    public void XML_DistrictData_Analyze(TypeConvert[] row)
    {
        string name = row[1].ToString();
        // The key is the name, not the ID. Returning here also keeps a repeated district from
        // appending its stages to the campaign twice.
        if (Stages.dic_DistrictData.ContainsKey(name))
        {
            return;
        }

        Stages.dic_DistrictData[name] = new DistrictData
        {
            DistrictID = row[0].ToString(),
            DistrictName = name,
            UnlockCondition = DISTRICT_UNLOCK.STARS,
            ConditionNumber = row[2].ToInt32(),
            LstStageID = Texts(row[3]),
        };

        // For "S1,S2,S3" the first and last flags fall on S1 and S3, and a district of one stage
        // sets both. Pieces are not trimmed, so a space after a comma becomes part of the ID that
        // is looked up. Only the first stage of Canal starts unlocked.
        TypeConvert[] ids = row[3].Split();
        for (int i = 0; i < ids.Length; i++)
        {
            Stages.LstGameStage.Add(new GameStage
            {
                DistrictName = name,
                Stage = Stages.dic_StageData.GetValueOrDefault(ids[i].ToString()) ?? throw ids[i].Bad("is not a stage"),
                IsFirstStageInDistrict = i == 0,
                IsLastStageInDistrict = i == ids.Length - 1,
                Locked = i != 0 || name != DistrictData.Canal,
            });
        }
    }

    public void XML_BattleData_Analyze(TypeConvert[] row)
    {
        string id = row[0].ToString();
        // The opening row of a battle goes on to the lookup below, as it carries an enemy of its
        // own. A continuation row uses only columns 2 and 3, so its other cells may stay blank.
        if (id != ContinuationMark)
        {
            if (Stages.dic_BattleData.ContainsKey(id))
            {
                return;
            }

            NowAnalyzeBattleID = id;
            Stages.dic_BattleData[id] = new BattleData
            {
                BattleID = id,
                EnemyCount = row[1].ToInt32(),
                IsSpecialSpawningRule = row[4].ToBoolean(),
                ProjectileProbability = row[5].ToSingle(),
            };
        }

        // A continuation row with no battle before it finds no entry and raises the error.
        BattleData battle = Stages.dic_BattleData.GetValueOrDefault(NowAnalyzeBattleID) ?? throw row[0].Bad("continues no battle");
        battle.LstEnemyAppearChance.Add(new EnemyAppearChance(row[2].ToString(), row[3].ToSingle()));
    }

    public void XML_RunnerData_Analyze(TypeConvert[] row)
    {
        string id = row[0].ToString();
        if (!Stages.dic_RunnerData.ContainsKey(id))
        {
            Stages.dic_RunnerData[id] = new RunnerData(id, row[1].ToSingle(), Texts(row[2]));
        }
    }

    private static List<string> Texts(TypeConvert cell) => [.. cell.ToString().Split(',')];

    /// <summary>
    /// The values stay text: "50%,80%" becomes "50" and "80".
    /// </summary>
    private static List<string> Thresholds(TypeConvert cell) => [.. cell.ToString().Replace("%", "").Split(',')];

    private static List<CHALLENGE_TYPE> Challenges(TypeConvert cell) =>
        [.. cell.Split().Select(piece => (CHALLENGE_TYPE)piece.ToInt16())];

    private static Color ReadColor(TypeConvert cell)
    {
        // Dividing by 255 maps 255 to 1 and 51 to 0.2. Pieces past the fourth must still be
        // numbers, but are then ignored.
        float[] channels = Array.ConvertAll(cell.Split(), piece => piece.ToSingle() / 255);
        return channels.Length >= 4
            ? new Color(channels[0], channels[1], channels[2], channels[3])
            : throw cell.Bad("needs four channels");
    }
}
