namespace Cuptide.Shell;

/// <summary>Fills the bar while the next scene loads, and lets that scene take over when the bar is full.</summary>
public sealed class Loading : Component
{
    private const float BarSeconds = 5;

    public required Image fillBar;
    public required Label percentText;
    public SceneLoad? asyncOperation;

    public IEnumerator<Wait> StartLoading()
    {
        Tween.Value(0, 1, BarSeconds, UpdateFillAmount).OnComplete(LoadNextScene);
        asyncOperation = Runtime.Scenes.LoadInBackground(Runtime.Scenes.ActiveIndex + 1);
        asyncOperation.AllowActivation = false;
        while (!asyncOperation.IsDone)
        {
            yield return new Wait(0);
        }
    }

    public void UpdateFillAmount(float fillAmount)
    {
        fillBar.FillAmount = fillAmount;
        percentText.Text = $"{Util.Convert(fillAmount * 100)}%";
    }

    public void LoadNextScene() => asyncOperation?.AllowActivation = true;

    protected override void OnStart() => Runtime.Routines.Run(StartLoading());
}
