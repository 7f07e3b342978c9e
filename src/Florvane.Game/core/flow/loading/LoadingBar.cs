namespace Florvane.Game;

/// <summary>A bar that follows a scene load and lets the scene in when it is full. It moves in scaled time, so an ad can hold it.</summary>
sealed class LoadingBar(Image fillImage, float fillSpeed)
{
    const float Loaded = 0.9f, AsGoodAsFull = 0.99f;

    float fillAmount;

    public void Empty() => fillImage.FillAmount = fillAmount = 0;

    public void Move() => fillImage.FillAmount = Maths.MoveTowards(fillImage.FillAmount, fillAmount, fillSpeed * Time.Delta);

    public IEnumerable<Wait> Load(string sceneName)
    {
        var load = Scenes.LoadAsync(sceneName);
        load.AllowActivation = false;
        while (!load.IsDone && fillImage.FillAmount < 1)
        {
            fillAmount = load.Progress >= Loaded ? 1 : load.Progress;
            load.AllowActivation = fillImage.FillAmount > AsGoodAsFull;
            yield return Wait.Frame;
        }
        load.AllowActivation = true;
    }
}
