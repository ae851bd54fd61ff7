/*
 * Registers the makers of the report and support views, which ModuleP.Init calls once to build a
 * pool for each kind.
 */
namespace Tarvold.Client;

// The views of a mail's report blocks: battles, buildings, agents' titles, shared reports and the support's blocks.
public sealed partial class ModuleP
{
    static partial void AddReportViews(Dictionary<msgModule, Func<Node>> views)
    {
        views[msgModule.battle] = () => new MBattle();
        views[msgModule.building] = () => new MBuildings();
        views[msgModule.user_foragent] = () => new MTitleAgent();
        views[msgModule.dmTitle] = () => new MdmTitle();
        views[msgModule.alliance_foragent] = () => new MAllyFor();
        // Both shared reports use the same view class, yet each kind has a pool of its own, as
        // pools are keyed by kind.
        views[msgModule.sharedBattleReport] = () => new MSharedBattle();
        views[msgModule.sharedAgentReport] = () => new MSharedBattle();
        views[msgModule.support_title] = () => new MSupTitle();
        views[msgModule.support_message] = () => new MSupMessage();
        views[msgModule.support_form_read] = () => new MSupForm();
        views[msgModule.image] = () => new MSupImageBack();
    }
}
