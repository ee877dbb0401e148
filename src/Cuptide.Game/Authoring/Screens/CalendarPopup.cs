/*
 * Builds the daily reward popup and passes its parts to a DailyCalendar. Day makes a card for each
 * reward, stacking the pictures of all its states and pairing each with the DayState it belongs
 * to. The rewards must number ClaimRecord.Days, which CoinCatalogue.Read checks.
 */
using Cuptide.Services.Calendar;
using Cuptide.Services.Localization;

namespace Cuptide.Authoring;

/// <summary>Six day cards in two rows, and a wide one for the seventh.</summary>
internal static class CalendarPopup
{
    private const int Columns = 3;
    /// <summary>
    /// Three cards and two gaps fill the panel's inner width: 3 × 246 + 2 × 16 = 770. Change one
    /// and the others must follow.
    /// </summary>
    private const float CardWidth = 246;
    private const float CardHeight = 270;
    private const float Gap = 16;
    private const float FirstRowDepth = 385;

    public static DailyCalendar Build(SceneObject canvas, IReadOnlyList<int> rewards, SceneObject badge)
    {
        var popup = Popup.On(canvas, "Calendar", WordIDs.Daily_title, height: 1360);
        var panel = popup.Panel;
        popup.Paragraph(WordIDs.Daily_des1, depth: 172, height: 116).Style = Lettering.Paragraph(40);

        // Has the same place and height as the claim button made below, and starts hidden so that
        // the two do not overlap.
        var notice = panel.Picture("kit/inset", Popup.InnerWidth, Buttons.Height).At(0, 160, Layout.Bottom).Hidden();
        notice.Icon("clock", 100).At(90, 0, Layout.Left);
        notice.Text(WordIDs.Daily_des3, Lettering.Plain(34), 480, 50).At(0, 34);
        return new DailyCalendar
        {
            Popup = popup.Root,
            Days = [.. rewards.Select((reward, index) => Day(panel, index, reward))],
            CloseButton = popup.CloseButton(),
            ClaimButton = panel.TextButton(Face.Green, WordIDs.Daily_des2, 560).At(0, 160, Layout.Bottom),
            WaitNotice = notice,
            TimeLeft = notice.Text("", Lettering.Plain(56), 480, 72).At(0, -26),
            Badge = badge,
        };
    }

    private static CalendarDay Day(SceneObject panel, int index, int reward)
    {
        bool isLast = index == ClaimRecord.Days - 1;
        // Index 4 gives row 1, column 1, so x is 0 and y is -385 - 286 = -671. Index 6 gives row
        // 2, column 0, but the last card ignores its column and is centred.
        var (row, column) = Math.DivRem(index, Columns);
        float width = isLast ? Popup.InnerWidth : CardWidth;
        // The clear fill gives the box an image of its own, so the whole card takes taps whichever
        // state picture is showing.
        var card = panel.Box($"Day {index + 1}", width, CardHeight).Blocking(Colour.Clear).At(
            isLast ? 0 : Layout.InRow(column, Columns, CardWidth + Gap),
            -FirstRowDepth - (row * (CardHeight + Gap)),
            Layout.Top);
        var waiting = card.Picture("kit/card-waiting", width, CardHeight);
        var ready = card.Picture("kit/card-ready", width, CardHeight);
        var claimed = card.Picture("kit/card-claimed", width, CardHeight);

        var prize = card.Picture($"rewards/day-{index + 1}", isLast ? 1.1f : 0.95f).At(0, 10);
        var title = Words.Filled(Caption.CalendarDay, index + 1);
        card.Text(title, Lettering.Plain(isLast ? 46 : 34), 200, 56).At(isLast ? -250 : 0, isLast ? 8 : 94);
        card.Text($"{reward}", Lettering.Outlined(isLast ? 72 : 48), 200, 90).At(isLast ? 250 : 0, isLast ? 8 : -76);
        var tick = card.Icon("check", 130).At(0, 12);
        tick.Add(Kit.PoppingIn());

        // Claimed appears twice because the tick is a separate picture that goes with the claimed
        // face. The delay grows by 0.03 a card, so the cards pop in one after another.
        return new CalendarDay(
            reward,
            prize.Get<Image>()!.Picture!,
            card.AsButton(delay: index * 0.03f),
            [
                (DayState.Waiting, waiting), (DayState.Ready, ready),
                (DayState.Claimed, claimed), (DayState.Claimed, tick),
            ]);
    }
}
