using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands on particle effects, by id, and on reflection probes: −1, or no index, is the default probe.</summary>
static class EffectCommands
{
    public static void AddTo(CommandTable table)
    {
        table.Add(to_create_particles, command => Fetch(command.Value, TavrelParticlesSystem.ParticlesCreater));
        table.Add(to_destory_particles, command => TavrelParticlesSystem.ParticlesDestroyer(command.Value));
        table.Add(to_update_particles, command => Fetch(command.Value, TavrelParticlesSystem.ParticlesUpdater));
        table.Add(set_particle_visible, command => TavrelParticlesSystem.ShowParticles(command.Value, true));
        table.Add(set_particle_invisible, command => TavrelParticlesSystem.ShowParticles(command.Value, false));
        table.Add(set_particle_emitter_visible, command => TavrelParticlesSystem.ShowEmitter(command.Value, true));
        table.Add(set_particle_emitter_invisible, command => TavrelParticlesSystem.ShowEmitter(command.Value, false));
    }

    // The record is asked for with an empty post; a reply that does not decode hands over none.
    static void Fetch(string url, Action<Particle?> then) => TavrelNetworking.PostData(url, null, then);
}
