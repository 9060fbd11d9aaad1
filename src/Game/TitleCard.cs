using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Game;

/// <summary>The first scene until the game's own start-up takes over: the game's name, and a count of launches kept in the preferences.</summary>
public sealed class TitleCard : MonoBehaviour
{
    public const string SceneName = "Title";
    public const string LaunchesKey = "TitleCard.Launches";

    /// <summary>Builds the camera and the title into the scene being loaded.</summary>
    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();

        var title = new GameObject(Application.ProductName);
        var text = title.AddComponent<TextMesh>();
        text.Text = Application.ProductName;
        text.CharacterSize = 1.2f;
        text.Color = new Color(1f, 0.84f, 0.35f, 1f);
        title.AddComponent<TitleCard>();
    }

    /// <summary>How many times the game has started, this launch included.</summary>
    public int Launches { get; private set; }

    protected override void Awake()
    {
        Launches = PlayerPrefs.GetInt(LaunchesKey) + 1;
        PlayerPrefs.SetInt(LaunchesKey, Launches);
    }
}
