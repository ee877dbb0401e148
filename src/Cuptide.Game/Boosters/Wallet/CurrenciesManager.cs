using Cuptide.Audio;
using Cuptide.Board;
using Cuptide.Shell;
using Observer;

namespace Cuptide.Boosters;

/// <summary>The wallet, and the coins that fly to its counter.</summary>
public sealed class CurrenciesManager : Singleton<CurrenciesManager>
{
    /// <summary>In canvas units, so that the coins stay inside a small window.</summary>
    private const float BurstRadius = 500;

    private const float GrowSeconds = 0.1f;
    private const float FlightSeconds = 0.5f;
    private const float SecondsBetweenCoins = 0.05f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;

    /// <summary>The coin comes first.</summary>
    public Currency[] currencies = [];
    public float radius = 100;

    public int GetValue(TypeCurrency typeCurrency) => Find(typeCurrency)?.currentValue ?? 0;

    /// <summary>Refuses nothing: a payment is checked by its caller.</summary>
    public void UpdateValue(TypeCurrency typeCurrency, int value)
    {
        if (Find(typeCurrency) is not { } currency)
        {
            Log.Warning($"Currency of type {typeCurrency} not found.");
            return;
        }

        currency.UpdateValueCurrency(value);
        EventDispatcher.Instance.PostEvent(EventID.OnChangeMoney);
        currency.SetText();
    }

    /// <summary>Decoration only: it changes no balance.</summary>
    /// <param name="startPos">Where the coins appear; the middle of the screen when there is none.</param>
    /// <param name="isOnWorld">Whether that is a point of the 3D board.</param>
    public void FlyingIcon(Transform? startPos, bool isOnWorld, Transform parent, int num)
    {
        GlobalAudioPlayer.PlaySFX(Sounds.FlyingMoney);
        for (int index = 0; index < num; index++)
        {
            var coin = new SceneObject("Flying coin", parent);
            coin.Transform.LocalScale = Vector3.Zero;
            coin.Transform.Position =
                startPos.IsPresent() ? startPos.Position : new Vector3(Runtime.Screen.Size / 2, 0);
            if (isOnWorld && startPos.IsPresent())
            {
                coin.Transform.LocalPosition =
                    UIManager.i.CanvasPositionOf(startPos.Position + Vector3.UnitY, GameManager.i.mainCamera);
            }

            coin.Add(new Image { TakesTaps = false }).ShowAtNativeSize(currencies[0].icon);
            Fly(coin.Transform, currencies[0].moneyTarget, delay: index * SecondsBetweenCoins);
        }
    }

    protected override void OnStart() => Array.ForEach(currencies, currency => currency.Initialize());

    private static void Fly(Transform coin, Transform target, float delay)
    {
        var scatter = Runtime.EffectRandom.InsideUnitCircle() * BurstRadius * coin.Parent!.Scale.X;
        var burst = new Vector3(coin.Position.AsVector2() - scatter, 0);
        coin.ScaleTo(1, GrowSeconds).After(delay);
        coin.FollowPath([burst, target.Position], FlightSeconds)
            .Eased(Ease.OutQuad)
            .After(delay)
            .OnComplete(() => Arrive(coin, counter: target.Parent!));
    }

    private static void Arrive(Transform coin, Transform counter)
    {
        coin.Object.Destroy();
        counter.LocalScale = Vector3.One;
        EventDispatcher.Instance.PostEvent(EventID.OnChangeMoney);
        GlobalAudioPlayer.PlaySFX(Sounds.MoneyInBar);
        counter.ScaleTo(PulseScale, PulseSeconds).OnComplete(() => counter.ScaleTo(1, PulseSeconds));
    }

    private Currency? Find(TypeCurrency type) => Array.Find(currencies, currency => currency.typeCurrency == type);
}
