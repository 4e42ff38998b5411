/*
 * Binds the keywords for particle effects and reflection probes to the static calls that carry
 * them out. Creating and updating an effect go through Fetch, which asks the network for a record
 * first; the other particle rows pass the value straight on. Probe rows come in two sets that
 * share their calls: one is fixed to the default probe, the other takes the probe from the index.
 */
using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands on particle effects, by id, and on reflection probes: −1, or no index, is the default probe.</summary>
static class EffectCommands
{
    public static void AddTo(CommandTable table)
    {
        // Here the value is the address to post to. The flow does not wait for the reply, so the
        // next line cannot count on the effect being there.
        table.Add(to_create_particles, command => Fetch(command.Value, TavrelParticlesSystem.ParticlesCreater));
        table.Add(to_destory_particles, command => TavrelParticlesSystem.ParticlesDestroyer(command.Value));
        table.Add(to_update_particles, command => Fetch(command.Value, TavrelParticlesSystem.ParticlesUpdater));
        table.Add(set_particle_visible, command => TavrelParticlesSystem.ShowParticles(command.Value, true));
        table.Add(set_particle_invisible, command => TavrelParticlesSystem.ShowParticles(command.Value, false));
        table.Add(set_particle_emitter_visible, command => TavrelParticlesSystem.ShowEmitter(command.Value, true));
        table.Add(set_particle_emitter_invisible, command => TavrelParticlesSystem.ShowEmitter(command.Value, false));

        table.Add(set_reflectionprobe_default_cubemap, command => TavrelEnviroment.SetReflectionProbeCubeMap(DefaultProbe, command.Value));
        // A value that is no finite number, such as "high", leaves the intensity as it was.
        table.AddNumeric(set_reflectionprobe_default_intensity, (_, number) => TavrelEnviroment.SetReflectionProbeIntensity(DefaultProbe, number));
        // The size follows the rules for scales: "4" gives (4, 4, 4), "4,6" gives (4, 1, 6), and
        // an unreadable value gives (1, 1, 1).
        table.Add(set_reflectionprobe_default_boxsize, command => BoxSize(DefaultProbe, command.Vector));
        table.Add(set_reflectionprobe_default_boxoffset, command => BoxOffset(DefaultProbe, command.Vector));
        table.Add(set_reflectionprobe_custom_cubemap, command => TavrelEnviroment.SetReflectionProbeCubeMap(command.Index, command.Value));
        table.AddNumeric(set_reflectionprobe_custom_intensity, (command, number) => TavrelEnviroment.SetReflectionProbeIntensity(command.Index, number));
        table.Add(set_reflectionprobe_custom_boxsize, command => BoxSize(command.Index, command.Vector));
        table.Add(set_reflectionprobe_custom_boxoffset, command => BoxOffset(command.Index, command.Vector));
    }

    const int DefaultProbe = -1;

    static void BoxSize(int probe, Vector3 size) => TavrelEnviroment.SetReflectionProbeBoxSize(probe, size.X, size.Y, size.Z);

    static void BoxOffset(int probe, Vector3 offset) => TavrelEnviroment.SetReflectionProbeBoxOffset(probe, offset.X, offset.Y, offset.Z);

    // The record is asked for with an empty post; a reply that does not decode hands over none.
    static void Fetch(string url, Action<Particle?> then) => TavrelNetworking.PostData(url, null, then);
}
