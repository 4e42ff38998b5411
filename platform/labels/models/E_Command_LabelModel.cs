namespace Vusk.Tavrel.Labels;

/// <summary>The keywords by which a flow drives a model's animations.</summary>
public enum E_Command_LabelModel
{
    none,
    set_all_animation_time,
    set_all_animation_speed,
    set_all_animation_enabled,
    set_all_animation_loopmode,
    set_current_animation_name,
    set_current_animation_time,
    set_current_animation_speed,
    set_current_animation_enabled,
    set_current_animation_loopmode,
}
