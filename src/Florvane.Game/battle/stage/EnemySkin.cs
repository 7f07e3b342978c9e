namespace Florvane.Game;

/// <summary>Shows one of the trainers' looks.</summary>
public sealed class EnemySkin : Component
{
    public required EnemyModel[] models { get; init; }

    public EnemyModel CurrentModel
    {
        get => field ?? models[0];
        private set;
    }

    /// <summary>An id that no model has leaves the look as it is.</summary>
    public void ActiveModel(int modelID)
    {
        if (models.LastOrDefault(model => model.ModelID == modelID) is not { } wanted)
        {
            Log.Error($"Not Active model: {modelID}");
            return;
        }

        CurrentModel = wanted;
        foreach (var model in models) model.Node.Active = model.ModelID == modelID;
    }

    public void PlayAnimationIdle() => CurrentModel.AnimationPlayer.Play(CurrentModel.idle);
}
