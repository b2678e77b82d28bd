/*
 * Turns key presses into timed attacks. Presses wait in the combo buffer, the head of that queue
 * starts a single or a combo, and when its timer runs out the inputs are copied to the chain
 * buffer as hits and removed.
 */
namespace Brawler.Game.Input;

/// <summary>Reads light and heavy attacks from the arrow keys, and plays those that come close together as one combo.</summary>
public sealed class ActionInputParser : Component
{
    internal float singleAttackLength = 0.3f;
    internal int maxComboSize = 3;
    internal float _comboDelta = 0.25f;
    internal float _comboTotal = 1;
    internal bool _clearInputOnComplete = true;
    internal bool simulateHits = true;
    internal ActionInputBuffer _comboBuffer = null!;
    internal ActionInputBuffer _chainBuffer = null!;

    private int _comboSize;
    private float _comboLeft;
    private float _singleLeft;

    public void OnComboTrigger(int size)
    {
        _comboSize = size;
        // Growth restarts the whole time: two inputs last 0.6 seconds, and a third gives 0.9 from
        // the moment it joins.
        _comboLeft = size * singleAttackLength;
        // The single's input is still queued and now belongs to the combo, so its own timer must
        // not complete it.
        _singleLeft = 0;
    }

    public void OnSingleTrigger() => _singleLeft = singleAttackLength;

    protected override void OnCreate()
    {
        _comboBuffer ??= Owner.Find("Combo Buffer")!.Require<ActionInputBuffer>();
        _chainBuffer ??= Owner.Find("Chain Buffer")!.Require<ActionInputBuffer>();
    }

    protected override void OnStart() => _chainBuffer.onQueueSizeIncreased += static (_, _, size) => Log.Info($"{size} hits");

    protected override void OnUpdate()
    {
        // Finished attacks leave the queue before the keys are read, so a press in this frame is
        // not cleared with them.
        if (RunsOut(ref _comboLeft))
        {
            Complete(_comboSize);
            _comboSize = 0;
        }

        if (RunsOut(ref _singleLeft))
        {
            Complete(1);
        }

        Read(Key.Left, ActionInput.LightAttack);
        Read(Key.Right, ActionInput.HeavyAttack);
        List<ActionInputEntry> queue = _comboBuffer.Queue;
        int size = LeadingComboSize(queue);
        if (size >= 2 && size > _comboSize)
        {
            OnComboTrigger(size);
            Log.Info(string.Concat(queue.Take(size).Select(entry => entry.type.ToString()[0])));
        }
        else if (_comboSize == 0 && queue.Count > 0 && _singleLeft <= 0)
        {
            OnSingleTrigger();
            Log.Info(queue[0].type.ToString());
        }
    }

    /// <summary>
    /// True only in the frame that uses up the time; a timer at or below zero is left alone.
    /// </summary>
    private static bool RunsOut(ref float seconds) => seconds > 0 && (seconds -= Time.Delta) <= 0;

    private void Read(Key key, ActionInput input)
    {
        if (RawInput.Key(key).WasPressed)
        {
            _comboBuffer.AddToTail(input);
        }
    }

    private int LeadingComboSize(List<ActionInputEntry> queue)
    {
        int size = 0;
        for (float total = 0; size < Math.Min(maxComboSize, queue.Count); size++)
        {
            // Gaps of 0, 0.2 and 0.3 give a size of 2, because the third exceeds 0.25.
            total += queue[size].timeSinceLastInput;
            if (queue[size].timeSinceLastInput > _comboDelta || total > _comboTotal)
            {
                break;
            }
        }

        return size;
    }

    private void Complete(int inputs)
    {
        for (int i = 0; simulateHits && i < Math.Min(inputs, _comboBuffer.Queue.Count); i++)
        {
            _chainBuffer.AddToTail(_comboBuffer.Queue[i].type);
        }

        // Inputs left over are dropped too: a key pressed 0.28 seconds after a single is too late
        // to combine, and goes when that single completes at 0.3.
        if (!_comboBuffer.RemoveFromHead(inputs) && _clearInputOnComplete)
        {
            _comboBuffer.ClearQueue();
        }
    }
}
