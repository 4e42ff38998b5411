namespace Vusk.Tavrel.Foundation;

/// <summary>Binds a <see cref="ButtonExtension"/> in a layout, making the object a button if it is none yet.</summary>
public static class PressModifiers
{
    public static SceneObject OnLongPress(this SceneObject node, Action? handler)
    {
        Extension(node).onLongPress.Bind(handler);
        return node;
    }

    public static SceneObject OnDoubleClick(this SceneObject node, Action? handler)
    {
        var extension = Extension(node);
        extension.enableDoubleClick = true;
        extension.onDoubleClick.Bind(handler);
        return node;
    }

    static ButtonExtension Extension(SceneObject node) => node.OnClick(null).GetOrAdd<ButtonExtension>();
}
