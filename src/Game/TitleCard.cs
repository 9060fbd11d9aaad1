using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Game;

/// <summary>The first scene until the game's own start-up takes over: the game's name, and a count of launches kept in the preferences.</summary>
public sealed class TitleCard : MonoBehaviour
{
    public const string SceneName = "Title";
    public const string LaunchesKey = "TitleCard.Launches";

    public static GameObject Build()
    {
        var go = new GameObject(Application.ProductName);
        go.AddComponent<TitleCard>();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();
        var title = go.AddComponent<TextMesh>();
        title.Text = Application.ProductName;
        title.CharacterSize = 0.9f;
        title.Color = Color.FromHex("#F4C542");
        return go;
    }

    /// <summary>How many times the game has started, this launch included.</summary>
    public int Launches { get; private set; }

    protected override void Awake()
    {
        Launches = PlayerPrefs.GetInt(LaunchesKey) + 1;
        PlayerPrefs.SetInt(LaunchesKey, Launches);
    }
}
