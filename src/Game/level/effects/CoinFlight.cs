/*
 * Throws coins out of a point and flies each into the level's counter. Send builds the coins and
 * hands each its start, scatter, delay and a shared CoinCounter; Update then moves each coin on
 * its own clock through pop, wait and flight. The count rises only as a coin lands, not when Send
 * is called.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

/// <summary>One coin thrown out of taken gold that then flies in an arc to the level's coin counter and lands in it.</summary>
public class CoinFlight : MonoBehaviour
{
    const float PopTime = 0.22f, FlyTime = 0.55f;

    [NonCopied] public Vector3 from, scatter;
    [NonCopied] public float delay;
    [NonCopied] public CoinCounter? counter;
    [NonCopied] float elapsed;
    [NonCopied] Vector3 flyFrom;

    /// <summary><paramref name="count"/> coins out of <paramref name="at"/>, one after another, into the level's counter.</summary>
    public static void Send(Vector3 at, int count)
    {
        var counter = CoinCounter.Current;
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("FlyingCoin");
            go.SetActive(false);
            go.Transform.SetParent(counter.Transform.Parent, false);
            go.Transform.Position = at;
            var picture = go.AddComponent<SpriteRenderer>();
            picture.Sprite = Sprites.Get("level/gold_coin");
            picture.SortingLayerName = GameSortingLayers.Effect;
            picture.SortingOrder = 19;
            var flight = go.AddComponent<CoinFlight>();
            // Fans the coins over the upper half circle, from 0.15π to 0.85π; a single coin gets
            // π/2, straight up.
            float angle = MathF.PI * (0.15f + 0.7f * (i + 0.5f) / count);
            flight.from = at;
            flight.scatter = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * (0.45f + 0.15f * (i % 3));
            flight.delay = i * 0.045f;
            flight.counter = counter;
            go.Transform.LocalScale = new Vector3(1.4f);
            go.SetActive(true);
        }
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        // The counter can be destroyed while coins are in the air; such a coin goes uncounted.
        if (counter == null || !counter.Exists())
        {
            Destroy(GameObject);
            return;
        }
        if (elapsed < PopTime)
        {
            float t = elapsed / PopTime;
            Transform.Position = from + scatter * (1f - (1f - t) * (1f - t));
            flyFrom = Transform.Position;
            return;
        }
        // The delay counts only after the pop, so coins burst out together and leave in turn: coin
        // 4 waits 0.18 s and flies from 0.40 s to 0.95 s.
        float f = Mathf.Clamp01((elapsed - PopTime - delay) / FlyTime);
        if (f <= 0f) return;
        float e = f * f * (3f - 2f * f);
        // Read every frame, since the counter moves with the camera.
        var to = counter.Target;
        var arc = new Vector3(0f, 0.8f * MathF.Sin(f * MathF.PI), 0f);
        // The lift fades with e: 0.4 units at halfway, zero on landing.
        Transform.Position = Vector3.Lerp(flyFrom, to, e) + arc * (1f - e);
        Transform.LocalScale = new Vector3(1.4f - 0.4f * e);
        if (f < 1f) return;
        counter.Add(1);
        Destroy(GameObject);
    }
}
