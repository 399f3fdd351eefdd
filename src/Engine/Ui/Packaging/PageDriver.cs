/*
 * Applies the attribute values that belong to the current pages of a component's controllers.
 * Attach ties "when" to the object's presence and, if there are "on" elements, builds a driver
 * with one slot for each attribute they vary. Every watched condition calls the same Refresh,
 * which lets each slot choose its value and applies those that changed.
 */
namespace Mergerie.Engine.Ui.Packaging;

/// <summary>Keeps an object's attributes in step with its component's controllers, as its "on" elements say.</summary>
internal sealed class PageDriver
{
    private readonly UiObject target;
    private readonly Slot[] slots;

    private PageDriver(UiObject target, Element element, (Condition Condition, Element Element)[] variants)
    {
        this.target = target;
        List<Setting> driven = [.. variants.SelectMany(variant => variant.Element.Settings)];
        // Setting a style wipes out the refinements made on top of it. When a page can change the
        // style, the element's own refinements therefore get slots too, so that Refresh can put
        // them back.
        if (driven.Exists(setting => setting.Name == Properties.Style))
            driven.AddRange(element.Settings.Where(setting => setting.PropertyOf(target).RefinesStyle));

        // Rank order puts the style ahead of its refinements, which Refresh relies on. "at" and
        // "center" share a slot, so they end up as one entry.
        slots = [.. driven.OrderBy(setting => setting.Rank).DistinctBy(setting => setting.Slot).Select(SlotFor)];

        Slot SlotFor(Setting example) => new(
            element.SettingFor(example.Slot) ?? DefaultFor(example, element),
            [.. from variant in variants
                let setting = variant.Element.SettingFor(example.Slot)
                where setting is not null
                select (variant.Condition, setting)]);
    }

    /// <summary>Ties an object to the controllers that its element's "when" and "on" name.</summary>
    public static void Attach(UiObject target, Element element, UiComponent scope)
    {
        if (element["when"] is not null)
        {
            var shown = Condition.Of(element, scope);
            shown.Watch(() => target.IsOnPage = shown.Holds);
            // Sets the starting state, without waiting for a page to turn.
            target.IsOnPage = shown.Holds;
        }

        (Condition Condition, Element)[] variants = [.. element.All(Element.Variant).Select(on => (Condition.Of(on, scope), on))];
        if (variants.Length == 0)
            return;

        var driver = new PageDriver(target, element, variants);
        foreach ((Condition condition, _) in variants)
            condition.Watch(driver.Refresh);

        driver.Refresh();
    }

    /// <summary>
    /// Covers an attribute that only the "on" elements give. A varied "alpha" falls back to "1",
    /// but "size" has no default, so the element must state its own.
    /// </summary>
    private Setting DefaultFor(Setting example, Element element)
    {
        string value = Properties.Find(example.Slot, target)?.Default
            ?? throw example.Source.Mistake($"Give <{element.Tag}> its own \"{example.Name}\" too, for the other pages.");
        return new Setting(example.Slot, value, example.Source);
    }

    private void Refresh()
    {
        bool styleChanged = false;
        foreach (Slot slot in slots)
        {
            Setting chosen = slot.Choose();
            // A slot is skipped while its choice stays the same, unless a style was set earlier in
            // this pass: an unchanged "fontSize" must then be applied again.
            if (chosen == slot.Applied && !(styleChanged && chosen.PropertyOf(target).RefinesStyle))
                continue;

            slot.Applied = chosen;
            chosen.ApplyTo(target);
            styleChanged |= chosen.Name == Properties.Style;
        }
    }

    /// <summary>One attribute: the element's own value, and those that replace it on some pages.</summary>
    private sealed class Slot(Setting own, (Condition Condition, Setting Setting)[] variants)
    {
        /// <summary>
        /// Null until the first Refresh, which therefore applies every slot.
        /// </summary>
        public Setting? Applied { get; set; }

        public Setting Choose()
        {
            // Searching backwards lets the last "on" element that holds win over earlier ones.
            for (int i = variants.Length - 1; i >= 0; i--)
            {
                if (variants[i].Condition.Holds)
                    return variants[i].Setting;
            }

            return own;
        }
    }
}
