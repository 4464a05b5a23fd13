using Config;
using Vantro;
using Vantro.MiniGame;

namespace Game;

/// <summary>The burst of coins over a booth or a seat.</summary>
public static class CoinEffect
{
    /// <summary>Plays the effect that <paramref name="holder"/> keeps for its place, loading it the first time.</summary>
    public static void Play(SimpleParticle holder, Vector3 place, float height)
    {
        if (!holder.isInit)
        {
            var effect = ResourceManager.GetInstance().LoadSceneObject(globalConfig.getInstace().CoinEffectRes);
            effect.Position = place with { Y = height };
            holder.Init(effect);
        }
        holder.Play();
    }
}
