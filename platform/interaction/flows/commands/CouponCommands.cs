/*
 * Gives the coupon and scratch card keywords their effects, each passed on to a manager or button
 * that the engine or core holds and skipped when that is missing.
 */
using static Vusk.Tavrel.Interaction.E_Command;

namespace Vusk.Tavrel.Interaction;

/// <summary>Commands that open and close the coupon list and pages, and scratch cards.</summary>
static class CouponCommands
{
    public static void AddTo(CommandTable table)
    {
        // A value that matches no level of the current mission still reaches SelectCoupon, as
        // null.
        table.Add(to_coupon, command => command.Engine.couponManager?.SelectCoupon(
            TavrelCore.project?.currentMission?.subMissions.Find(level => level.level_id == command.Id)));
        table.Add(end_coupon, command => command.Engine.couponManager?.ExitCoupon());
        // Presses the button in code, so the list opens through that button's listeners.
        table.Add(to_panel_couponlist, command => command.Core?.Btn_Coupon?.OnClick.Invoke());
        table.Add(end_panel_couponlist, command => command.Engine.couponManager?.ExitCouponList());

        table.Add(to_custom_scratch_card, command =>
        {
            if (command.Record?.scratchCard is not { } card)
                return;
            // The card is looked up once, but each callback reads its flow from it only when
            // called.
            var engine = command.Engine;
            engine.tavrelScratchCard?.Init(
                card,
                () => engine.PlayInteract(card.on_start),
                () => engine.PlayInteract(card.on_back),
                () => engine.PlayInteract(card.on_start_paint),
                () => engine.PlayInteract(card.on_end_paint),
                () => engine.PlayInteract(card.on_scratch_completed));
        });
        table.Add(end_custom_scratch_card, command => command.Engine.tavrelScratchCard?.ExitScratchCard());
    }
}
