namespace Florvane.Game;

/// <summary>The opposing trainer on the stage.</summary>
public sealed class Enemy : Component
{
    /// <summary>The moment of a throw clip at which the ball leaves the hand.</summary>
    public const string THROW_BALL_EVENTNAME = "ThrowBall";

    public required EnemySkin enemySkin { get; init; }

    public ClipTransition idleClip => new(enemySkin.CurrentModel.idle);
    public ClipTransition throwballClip => new(enemySkin.CurrentModel.throwball);
    public ClipTransition winClip => new(enemySkin.CurrentModel.win);
    public ClipTransition loseClip => new(enemySkin.CurrentModel.lose);
    public AnimationPlayer AnimationPlayer => enemySkin.CurrentModel.AnimationPlayer;
    public Node BallHolder => enemySkin.CurrentModel.handBall;

    /// <summary>Decides which hint follows a lost duel. No battle counts it so far.</summary>
    public int RemaingPetNumber { get; set; }

    /// <summary>Takes the look of the current opponent.</summary>
    public void RestModel()
    {
        enemySkin.ActiveModel(Gameplay.Instance.CurrentEnemy.ModelID);
        enemySkin.PlayAnimationIdle();
    }
}
