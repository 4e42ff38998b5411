namespace Vusk.Runtime.Rendering;

public enum ClearMode
{
    /// <summary>Starts from the background colour, or from the backdrop when there is one.</summary>
    Color,

    /// <summary>Draws over what earlier cameras drew, whatever its distance.</summary>
    Depth,
}

/// <summary>Draws the scene as seen along its object's +z, onto the screen or into a texture.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>, else the first that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? onScreen = null;
            foreach (var camera in Enlisted<Camera>.All)
            {
                if (camera.SceneObject.Tag == MainTag)
                    return camera;

                onScreen ??= camera.TargetTexture ? null : camera;
            }

            return onScreen;
        }
    }

    /// <summary>On, it is a map view: world canvases lie over solid things, even over nearer ones.</summary>
    public bool Orthographic { get; set => Redraw.Set(ref field, value); }

    /// <summary>Half the view's height in metres.</summary>
    public float OrthographicSize { get; set => Redraw.Set(ref field, value); } = 5;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set => Redraw.Set(ref field, value); } = 60;

    public float NearClip { get; set => Redraw.Set(ref field, value); } = 0.1f;
    public float FarClip { get; set => Redraw.Set(ref field, value); } = 1000;

    /// <summary>A camera with a higher depth draws later.</summary>
    public float Depth { get; set => Redraw.Set(ref field, value); }

    /// <summary>The <see cref="Layers"/> that it draws.</summary>
    public int CullingMask { get; set => Redraw.Set(ref field, value); } = Layers.All;

    /// <summary>The part of the screen or texture that it fills, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set => Redraw.Set(ref field, value); } = new(0, 0, 1, 1);

    public ClearMode ClearMode { get; set => Redraw.Set(ref field, value); }
    public Color BackgroundColor { get; set => Redraw.Set(ref field, value); } = Color.Black;

    /// <summary>A picture that covers the viewport behind everything, such as the device camera's.</summary>
    public Texture? Backdrop { get; set => Redraw.Set(ref field, value); }

    /// <summary>Where it draws instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set => Redraw.Set(ref field, value); }

    /// <summary>A material through which the finished picture is drawn, as its main texture.</summary>
    public Material? PostEffect { get; set => Redraw.Set(ref field, value); }

    /// <summary>Draws into <see cref="TargetTexture"/> now, even when disabled.</summary>
    public void Render()
    {
        if (TargetTexture)
            Renderer.Current.DrawNow(this, TargetTexture);
    }

    protected override void OnEnable() => Enlisted<Camera>.Add(this);

    protected override void OnDisable() => Enlisted<Camera>.Remove(this);
}
