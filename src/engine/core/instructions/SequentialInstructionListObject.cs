namespace TarselEngine.Core;

/// <summary>Runs a script one instruction after another, with at most one transition per step.</summary>
public class SequentialInstructionListObject : EngineObject, ICompletable
{
    private readonly Action<Instruction> _onBegin;
    private readonly Action<Instruction, float> _onProgress;
    private readonly Action<Instruction> _onFinished;

    private IEnumerator<Instruction?>? _instructions;
    private Instruction? _current;
    private bool _isCurrentOpen;
    private bool _hasMore;
    private bool _loop;

    // Any listener may start another script or cancel this one; this count tells the interrupted call to stand down.
    private int _execution;

    public SequentialInstructionListObject() =>
        (_onBegin, _onProgress, _onFinished) = (OnMoveToNextInstruction, OnInstructionProgress, OnInstructionFinished);

    public bool pause { get; set; }

    /// <summary>The instruction that is running, or the last one of a script that has ended.</summary>
    public Instruction? currentInstruction => _current;

    public bool IsRunning() => _hasMore;

    /// <summary>Whether a script has run to its end and no other was started since.</summary>
    public virtual bool IsCompleted() => _current != null && !_hasMore;

    public bool IsStalled() => _hasMore && _current is { isStalled: true };

    /// <summary>A looping script must be a collection: a generator cannot start again.</summary>
    public void SetLoop(bool loop) => _loop = loop;

    /// <summary>Forces a running instruction to its end and begins the new script at once. Null elements are skipped.</summary>
    public void Execute(IEnumerable<Instruction?> instructions)
    {
        pause = false;
        if (_isCurrentOpen)
        {
            _current?.Finish();
            CloseCurrent();
        }

        Cancel();
        _instructions = instructions.GetEnumerator();
        _hasMore = true;
        BeginNext(_instructions);
    }

    /// <summary>Forgets the script without telling anyone.</summary>
    public void Cancel()
    {
        _execution++;
        (_instructions, _current, _isCurrentOpen, _hasMore) = (null, null, false, false);
    }

    public void UpdateCurrentInstruction() => _current?.Update();

    public override void EngineUpdate()
    {
        base.EngineUpdate();
        if (pause || !_hasMore || _instructions is not { } script)
            return;

        var execution = _execution;
        if (_isCurrentOpen)
        {
            UpdateCurrentInstruction();
            if (execution != _execution || _current is { isFinished: false })
                return;
            CloseCurrent();
        }
        if (execution == _execution)
            BeginNext(script);
    }

    protected virtual void OnExecutionStarted() { }

    protected virtual void OnMoveToNextInstruction(Instruction instruction) { }

    protected virtual void OnInstructionProgress(Instruction instruction, float progress) { }

    protected virtual void OnInstructionFinished(Instruction instruction) { }

    protected virtual void OnExecutionFinished() { }

    private void CloseCurrent()
    {
        _isCurrentOpen = false;
        _current?.OnFinished();
    }

    private void BeginNext(IEnumerator<Instruction?> script)
    {
        var execution = _execution;
        var next = TakeNext(script);
        if (next == null && _loop)
        {
            script.Reset();
            next = TakeNext(script);
        }
        if (next != null && _current == null && execution == _execution)
            OnExecutionStarted();
        if (execution != _execution)
            return;

        if (next != null)
        {
            (_current, _isCurrentOpen) = (next, true);
            next.WithBeginAction(_onBegin).WithProgressAction(_onProgress).WithFinishAction(_onFinished).Begin();
            return;
        }

        _hasMore = false;
        if (_current != null)
            OnExecutionFinished();
    }

    private static Instruction? TakeNext(IEnumerator<Instruction?> script)
    {
        while (script.MoveNext())
        {
            if (script.Current is { } instruction)
                return instruction;
        }
        return null;
    }
}
