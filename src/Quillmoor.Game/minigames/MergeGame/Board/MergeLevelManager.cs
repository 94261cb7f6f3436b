/*
 * Levels run from CreateGame to End. CreateGame resets the counters and deals a first piece after
 * a delay; a dropped piece's first contact then comes back through CollisionObject and asks for
 * the next. Update moves and releases the held piece and checks the pile's height, while merges
 * arrive from the pieces through MergedObject. A full score and a pile that is too high both
 * finish in End, which raises OnWin or OnLose. Views follow the reactive properties and signals
 * and read the level data as they change.
 */
using R3;

namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Plays a merge level: deals the pieces, scores their merges, and decides the win and the loss.</summary>
/// <param name="pieceTemplate">Its root is an <see cref="ObjectRepresentation"/>.</param>
/// <param name="initialPosition">Where pieces are dealt. A pile that reaches this height loses at once.</param>
/// <param name="losePosition">A pile that reaches this height starts the countdown.</param>
/// <param name="horizontalLimit">The leftmost and rightmost x that the held piece may reach.</param>
public sealed class MergeLevelManager(
    Template pieceTemplate, Vector2 initialPosition, Vector2 losePosition, Vector2 horizontalLimit) : Component, IEndingPlay
{
    public const string CameraTag = "Merge";

    private readonly List<ObjectRepresentation> _objectsList = [];
    /// <summary>
    /// Ids of pieces that have already merged. A new level does not clear it, which works because
    /// _objectID is not reset either, so an old id cannot match a later piece.
    /// </summary>
    private readonly HashSet<int> _connectionsID = [];
    private readonly ReactiveProperty<int> _currentQuestMerge = new();
    private readonly ReactiveProperty<int> _currentScore = new();
    private readonly ReactiveProperty<int> _currentTimer = new();
    private readonly ReactiveProperty<bool> _currentTimerActive = new();
    private MergeLevelData? _currentLevelData;
    private ObjectRepresentation? _mergeObject;
    private Camera? _camera;
    private Routine? _firstDeal;
    private Routine? _countdown;
    /// <summary>
    /// The smoothed place of the held piece. Only its x follows the pointer; y stays at the dealing
    /// height.
    /// </summary>
    private Vector2 _targetPosition;
    /// <summary>
    /// Raised before use, so the first piece gets 0 and -1 stays with bones that belong to no
    /// piece, such as walls.
    /// </summary>
    private int _objectID = -1;
    private bool _inProgress;

    public int StartDelay { get; init; } = 1;

    public bool HasEnded { get; private set; }

    /// <summary>The countdown's step, in seconds.</summary>
    public int TimeDelay { get; init; } = 1;

    /// <summary>How eagerly the held piece follows the pointer.</summary>
    public float BubbleSpeed { get; init; } = 10;

    public Signal OnStart { get; } = new();

    public Signal OnWin { get; } = new();

    public Signal OnLose { get; } = new();

    public Signal OnMerge { get; } = new();

    /// <summary>A merge counted for the quest, at this place.</summary>
    public Signal<Vector2> OnMergeFromSource { get; } = new();

    public ReadOnlyReactiveProperty<int> QuestMerge => _currentQuestMerge;

    public ReadOnlyReactiveProperty<int> Score => _currentScore;

    public ReadOnlyReactiveProperty<int> Timer => _currentTimer;

    public ReadOnlyReactiveProperty<bool> TimerActive => _currentTimerActive;

    /// <summary>Null until a level has been started.</summary>
    public MergeLevelData? CurrentLevelData => _currentLevelData;

    public int CurrentLevel => _currentLevelData?.Level ?? 0;

    public int MaxQuestMerge => _currentLevelData?.MergeWinData.Count ?? 0;

    public Sprite? Icon => _currentLevelData?.MergeWinData.ObjectData.ObjectIcon;

    /// <summary>
    /// The quest sets the stars but not the win, which depends on score alone. Both bounds are
    /// exclusive: of 10 wanted merges, 7 give two stars and 8 give three, while 3 give one.
    /// </summary>
    public int Stars => ((float)_currentQuestMerge.Value / MaxQuestMerge) switch
    {
        > 0.7f => 3,
        > 0.3f => 2,
        _ => 1,
    };

    private MergeLevelData Level => _currentLevelData ?? throw new InvalidOperationException("No merge level has been started.");

    // A piece that was held when its scene closed went with the scene.
    private ObjectRepresentation? Held => _mergeObject is { Node.IsAlive: true } ? _mergeObject : null;

    public void CreateGame(MergeLevelData levelData)
    {
        // Stops the routines of the level before, or its countdown could end the new one.
        CompleteGame();
        // The camera is kept between levels and looked up again once its node has gone with its
        // scene.
        if (_camera is not { Node.IsAlive: true })
        {
            _camera = SceneManager.FindTagged(CameraTag)?.Get<Camera>();
        }

        // Set before the counters, because their subscribers read the quest and the target score
        // from it.
        _currentLevelData = levelData;
        (_inProgress, HasEnded) = (true, false);
        _currentTimer.Value = levelData.MergeLoseData.TimeCount;
        _currentQuestMerge.Value = 0;
        _currentScore.Value = 0;
        _targetPosition = initialPosition;
        _firstDeal = StartRoutine(DealAfterDelay());
        OnStart.Raise();
    }

    /// <summary>Stops play. The pieces go on settling, and their merges still score.</summary>
    public void CompleteGame()
    {
        _inProgress = false;
        _currentTimerActive.Value = false;
        _firstDeal?.Stop();
        _countdown?.Stop();
    }

    /// <summary>A dropped piece calls the next one when it first touches something.</summary>
    public void CollisionObject(ObjectRepresentation piece)
    {
        // Ready is set at the first contact, so later contacts of the same piece deal nothing.
        // Pieces born of a merge are Ready from the start and deal nothing either.
        if (!piece.Ready)
        {
            piece.Ready = true;
            GenerateObject();
        }
    }

    /// <summary>Both pieces of a pair report their merge; the first report counts.</summary>
    public void MergedObject(int id, int objectId, int enemyObjectId, Vector2 position)
    {
        if (_connectionsID.Contains(objectId) || _connectionsID.Contains(enemyObjectId))
        {
            return;
        }

        // Both ids are stored before anything is raised or added, so the partner's report, which
        // has the same ids swapped, stops at the check above.
        _connectionsID.UnionWith([objectId, enemyObjectId]);
        if (id == Level.MergeWinData.ObjectData.MergeID)
        {
            _currentQuestMerge.Value++;
            OnMergeFromSource.Raise(position);
        }

        // Merging two pieces of MergeID 3 adds 3 points and leaves one piece of MergeID 4. Two of
        // the last kind score and leave nothing.
        _currentScore.Value += id;
        OnMerge.Raise();
        if (_currentScore.Value >= Level.MaxScore)
        {
            End(OnWin);
        }

        if (Level.FindKind(id + 1) is { } next)
        {
            AddLoosePiece(next, position);
        }
    }

    /// <summary>Puts a piece in the field as if it had already landed.</summary>
    public ObjectRepresentation AddLoosePiece(ObjectData kind, Vector2 position)
    {
        var piece = AddPiece(kind, position);
        // False means not held: the bones become dynamic and the aim line goes.
        piece.EnableCollision(false);
        piece.Ready = true;
        return piece;
    }

    protected override void Update()
    {
        if (!_inProgress)
        {
            return;
        }

        // A press on the UI or a stopped clock blocks moving and dropping, but the height check
        // below still runs.
        var isPointerOnField = !Pointer.PressedOnUi && Time.Scale > 0;
        if (isPointerOnField && Pointer.IsHeld)
        {
            MoveObject();
        }

        CheckLimit();
        if (isPointerOnField && Pointer.WentUp)
        {
            ReleaseObject();
        }
    }

    private IEnumerable<Wait> DealAfterDelay()
    {
        yield return Wait.Seconds(StartDelay);
        GenerateObject();
    }

    private void GenerateObject()
    {
        // At most one piece is held at a time, so a request made while one is in hand is ignored.
        if (Held is null)
        {
            _targetPosition = initialPosition;
            _mergeObject = AddPiece(Level.GetObjectData(), initialPosition);
            // True makes the bones kinematic and shows the aim line. Blocking makes the piece
            // ignore its contacts, so it cannot merge or count as landed before it is released.
            _mergeObject.EnableCollision(true);
            _mergeObject.Block(true);
        }
    }

    private ObjectRepresentation AddPiece(ObjectData kind, Vector2 position)
    {
        var piece = SceneManager.Instantiate(pieceTemplate, position: position).Get<ObjectRepresentation>();
        piece.Show(this, kind, ++_objectID);
        // Pieces are added in order of creation; CheckLimit relies on the newest being last.
        _objectsList.Add(piece);
        return piece;
    }

    private void MoveObject()
    {
        if (Held is { } piece && _camera is not null)
        {
            var pointer = _camera.ScreenToWorld(Pointer.Position).X;
            // The limits apply to the piece's edges. Between -3 and 3, a radius of 0.5 keeps the
            // centre within -2.5 and 2.5. The field must be at least as wide as the piece, since
            // Math.Clamp throws when its minimum exceeds its maximum.
            var x = Math.Clamp(pointer, horizontalLimit.X + piece.Radius, horizontalLimit.Y - piece.Radius);
            // At speed 10, a frame of 0.02 seconds covers a fifth of the remaining distance. The
            // clamp to 1 stops a long frame from overshooting.
            _targetPosition.X = float.Lerp(_targetPosition.X, x, Math.Clamp(Time.Delta * BubbleSpeed, 0, 1));
            piece.Node.Position = _targetPosition;
        }
    }

    private void ReleaseObject()
    {
        Held?.Block(false);
        Held?.EnableCollision(false);
        // Cleared last, because Held reads it in the two calls above.
        _mergeObject = null;
    }

    private void CheckLimit()
    {
        // Merged pieces leave the list here, before the loop reads their bones.
        _objectsList.RemoveAll(static piece => !piece.Node.IsAlive);

        // The newest piece never counts.
        for (var i = 0; i < _objectsList.Count - 1; i++)
        {
            // Heights are those of the central bone. With the lose line at 4 and dealing at 6, a
            // landed piece at 3 is passed over, one at 5 runs the countdown and one at 6 loses.
            var height = _objectsList[i].CentralBone.Position.Y;
            if (!_objectsList[i].Ready || height < losePosition.Y)
            {
                continue;
            }

            if (height < initialPosition.Y)
            {
                StartTimer();
            }
            else
            {
                End(OnLose);
            }

            return;
        }

        StopTimer();
    }

    private void StartTimer()
    {
        // Called every frame while a piece is over the line; the flag keeps it to one countdown.
        if (!_currentTimerActive.Value)
        {
            _currentTimerActive.Value = true;
            _countdown = StartRoutine(CountDown());
        }
    }

    private void StopTimer()
    {
        if (_currentTimerActive.Value)
        {
            // The value is restored before the flag changes, because the timer view reads it when
            // the flag does.
            _currentTimer.Value = Level.MergeLoseData.TimeCount;
            _currentTimerActive.Value = false;
            _countdown?.Stop();
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        // Zero gets a wait too: from 3 in steps of 1, it waits at 3, 2, 1 and 0, and the loss
        // follows the fourth wait.
        while (_currentTimer.Value >= 0)
        {
            yield return Wait.Seconds(TimeDelay);
            _currentTimer.Value -= TimeDelay;
        }

        End(OnLose);
    }

    private void End(Signal outcome)
    {
        // Merges can still reach the target score after play has stopped; this check keeps them
        // from raising a second outcome.
        if (_inProgress)
        {
            CompleteGame();
            HasEnded = true;
            outcome.Raise();
        }
    }
}
