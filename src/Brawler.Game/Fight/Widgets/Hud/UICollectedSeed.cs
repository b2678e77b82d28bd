namespace Brawler.Game.Fight.Widgets;

/// <summary>Counts the seeds won in this stage. It is the one place where the player's balance changes during play.</summary>
public sealed class UICollectedSeed : Component
{
    public const float PLUS_TWEEN_DURATION = 0.2f;
    public const float REDUCE_TWEEN_DURATION = 0.4f;

    public static readonly Color PLUS_COLOR = new(0, 1, 1, 1);
    public static readonly Color REDUCE_COLOR = new(0.5f, 0.5f, 0.5f, 1);

    private const float FloatDistance = 30;

    internal Image _image = null!;
    internal Label _tweenText = null!;
    internal Label _text = null!;

    private readonly List<Reward> _incoming = [];
    private Vector2 _defaultLocalPosition;
    private Tween? _tween;

    public static UICollectedSeed Instance { get; private set; } = null!;

    public int CurrentCollected { get; private set; }

    public static UICollectedSeed Get() => Instance;

    public void Plus(int value)
    {
        RunnerExtendManager.Get().ResultRecord.SeedsCollected += value;
        Change(value);
        Float($"＋ {value}", PLUS_COLOR, FloatDistance, PLUS_TWEEN_DURATION);
    }

    /// <summary>
    /// Wins a reward of seeds at once, into the balance and the save, while the counter shows them coming in one by one over
    /// <paramref name="seconds"/> by the time gone: nothing that leaves the stage meanwhile can lose them.
    /// </summary>
    public void PlusOver(int value, float seconds)
    {
        if (value <= 0)
        {
            return;
        }

        RunnerExtendManager.Get().ResultRecord.SeedsCollected += value;
        _incoming.Add(new Reward(value, MathF.Max(seconds, 0)));
        Change(value);

        // By the scheduler, since the counter is hidden on some stages, where it would have no update of its own.
        if (!this.HasDelayCall(CountIn))
        {
            this.SetDelayCall(0, CountIn, -1);
        }
    }

    /// <summary>Seeds won but not yet counted into the shown total.</summary>
    public int SeedsComing => _incoming.Sum(reward => reward.Left);

    /// <summary>Takes seeds, but never more than were won in this stage.</summary>
    public void TryReduce(int value, bool useHintTween)
    {
        if (value == 0)
        {
            return;
        }

        int lost = Math.Min(value, CurrentCollected);
        Change(-lost);
        RunnerResultRecord record = RunnerExtendManager.Get().ResultRecord;
        record.SeedsCollected = CurrentCollected;
        record.SeedLost += lost;
        if (useHintTween)
        {
            Float($"- {lost}", REDUCE_COLOR, -FloatDistance, REDUCE_TWEEN_DURATION);
        }
    }

    public void UpdateText() => _text.Text = $"{CurrentCollected - SeedsComing}";

    public void Activate() => Owner.SetActive(true);

    public void Deactivate() => Owner.SetActive(false);

    /// <summary>Where flying seeds should go.</summary>
    public Vector3 GetWorldPosition() => HudLayout.WorldPointBehind(_image.Transform);

    protected override void OnCreate()
    {
        Instance = this;
        _tweenText.Owner.SetActive(false);
        _defaultLocalPosition = _tweenText.Rect.AnchoredPosition;
    }

    protected override void OnStart()
    {
        HudLayout.LowerOnTallScreens(Require<UiRect>());
        UpdateText();
    }

    private void CountIn()
    {
        if (!this.IsAlive())
        {
            this.RemoveDelayCall(CountIn);
            return;
        }

        int arrived = 0;
        foreach (Reward reward in _incoming)
        {
            arrived += reward.Count(Time.Delta);
        }

        if (arrived == 0)
        {
            return;
        }

        _incoming.RemoveAll(reward => reward.Left == 0);
        if (_incoming.Count == 0)
        {
            this.RemoveDelayCall(CountIn);
        }

        UpdateText();
        Float($"＋ {arrived}", PLUS_COLOR, FloatDistance, PLUS_TWEEN_DURATION);
    }

    private void Change(int seeds)
    {
        CurrentCollected += seeds;
        StageDataMgr.Instance.CurrentCollectSeedsCount += seeds;
        if (SceneMenuMgr.Instance.testMap)
        {
            BrambixSave.SetInt(SaveKeys.Seeds, StageDataMgr.Instance.CurrentCollectSeedsCount);
            BrambixSave.Save();
        }

        UpdateText();
    }

    private void Float(string text, Color color, float rise, float seconds)
    {
        _tween?.Kill();
        _tweenText.Owner.SetActive(true);
        _tweenText.Text = text;
        _tweenText.Color = color;
        _tweenText.Rect.AnchoredPosition = _defaultLocalPosition;
        _tween = _tweenText.Rect.TweenAnchoredPosition(_defaultLocalPosition + new Vector2(0, rise), seconds)
            .WithEase(Ease.InOutBounce)
            .OnComplete(() => _tweenText.Owner.SetActive(false));
    }

    /// <summary>A reward counting in: the seeds due are its share of the time gone, the first of them at once.</summary>
    private sealed class Reward(int seeds, float seconds)
    {
        private float _since;
        private int _shown;

        public int Left => seeds - _shown;

        /// <summary>Moves the time on and returns the seeds that have come in with it.</summary>
        public int Count(float delta)
        {
            _since += delta;
            int due = seconds <= 0 ? seeds : Math.Clamp((int)MathF.Ceiling(seeds * _since / seconds), 0, seeds);
            int arrived = Math.Max(due - _shown, 0);
            _shown += arrived;
            return arrived;
        }
    }
}
