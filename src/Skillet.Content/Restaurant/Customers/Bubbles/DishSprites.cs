using static Skillet.Content.Restaurants.Customers.BubbleSprites;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>The picture of each kind of dish, as orders show it.</summary>
public static class DishSprites
{
    private const string Plate =
        """<ellipse cx="50" cy="72" rx="48" ry="21" fill="#8FBFE0"/><ellipse cx="50" cy="68" rx="48" ry="20" fill="#D6ECFA"/><ellipse cx="50" cy="68" rx="37" ry="14" fill="#F4FBFF"/>""";

    public static IReadOnlyDictionary<RecipeResultType, Sprite> All { get; } =
        new Dictionary<RecipeResultType, Sprite>
        {
            [RecipeResultType.HotDish] = Icon(
                Plate
                    + """
                    <path d="M18 62C16 42 48 38 62 46 76 54 66 76 44 76 30 76 19 72 18 62Z" fill="#7E3B1E"/>
                    <path d="M18 57C18 40 48 35 62 42 76 50 64 69 44 69 30 69 18 66 18 57Z" fill="#B8612F"/>
                    <path d="m29 58 9-11m2 15 12-16m0 15 8-10" stroke="#7E3B1E" stroke-width="3.5"/>
                    <g fill="#5BC24C"><circle cx="76" cy="54" r="8"/><circle cx="83" cy="61" r="7"/></g><circle cx="72" cy="69" r="9" fill="#F0533F"/><circle cx="69" cy="66" r="2.5" fill="#FFB3A6"/>
                    <path d="M32 31c-7-8 7-11 0-19M48 28c-7-8 7-13 0-22M64 32c-7-8 7-11 0-19" fill="none" stroke="#C9B9AE" stroke-width="4.5"/>
                    """
            ),
            [RecipeResultType.Drink] = Icon(
                """
                <path d="M54 40 59 12 76 6" fill="none" stroke="#F0533F" stroke-width="6"/>
                <circle cx="27" cy="27" r="15" fill="#FFE08A" stroke="#FF9435" stroke-width="5"/>
                <path d="M25 27H77L70 89Q69 95 63 95H39Q33 95 32 89Z" fill="#DDF2FD" stroke="#8FBFE0" stroke-width="3"/>
                <path d="M30 39H72L66 87Q66 90 62 90H40Q36 90 36 87Z" fill="#FF7FA8"/><path d="M30 39H72L71 48H31Z" fill="#FFB3CB"/>
                <path d="m39 54 3 26" stroke="#FFF" stroke-width="4" opacity=".7"/><g fill="#FFD3E1"><circle cx="58" cy="62" r="3.5"/><circle cx="54" cy="76" r="2.5"/></g>
                """
            ),
            [RecipeResultType.Salad] = Icon(
                """
                <g fill="#45A83E"><circle cx="22" cy="42" r="15"/><circle cx="42" cy="29" r="17"/><circle cx="78" cy="42" r="15"/></g>
                <g fill="#82D35E"><circle cx="63" cy="31" r="16"/><circle cx="46" cy="46" r="15"/></g>
                <circle cx="30" cy="46" r="11" fill="#FF8A76" stroke="#E8402E" stroke-width="4"/><circle cx="69" cy="47" r="11" fill="#E4F7C4" stroke="#2F8F3A" stroke-width="4"/>
                <rect x="44" y="30" width="13" height="13" rx="3" fill="#FFD23F" transform="rotate(20 50 36)"/><circle cx="51" cy="52" r="7" fill="#E8402E"/>
                <rect x="33" y="82" width="34" height="10" rx="4" fill="#3C93CC"/><path d="M7 54H93C92 99 8 99 7 54Z" fill="#58B9F0"/>
                <rect x="4" y="51" width="92" height="9" rx="4.5" fill="#9AD7FA"/><path d="M20 68Q25 77 35 80" fill="none" stroke="#FFF" stroke-width="4" opacity=".6"/>
                """
            ),
            [RecipeResultType.Pie] = Icon(
                """
                <path d="M8 56H92L83 81Q50 95 17 81Z" fill="#E8604C"/><path d="m24 66 4 17m14-14 1 17m15-17-1 17m19-20-4 17" stroke="#C2412F" stroke-width="3"/>
                <ellipse cx="50" cy="50" rx="41" ry="22" fill="#B3234B"/>
                <path d="M18 42 56 70M34 32 76 62M56 29 87 50M82 42 44 70M66 32 24 62M44 29 13 50" stroke="#F7C873" stroke-width="5"/>
                <ellipse cx="50" cy="50" rx="42" ry="23" fill="none" stroke="#E5A24A" stroke-width="10" stroke-dasharray=".1 7.9"/>
                <path d="M38 41C33 32 46 30 50 20 54 30 67 32 62 41Q50 47 38 41Z" fill="#FFF"/><circle cx="51" cy="20" r="6" fill="#F0533F"/>
                """
            ),
            [RecipeResultType.Waffle] = Icon(
                Plate
                    + """
                    <g transform="translate(50 59) scale(1 .66) rotate(45)"><rect x="-31" y="-31" width="62" height="62" rx="10" fill="#C9812F"/></g>
                    <g transform="translate(50 50) scale(1 .66) rotate(45)"><rect x="-31" y="-31" width="62" height="62" rx="10" fill="#F5BE5A"/>
                    <path d="M-23-17H24M-23 0H24M-23 17H24" stroke="#D58D33" stroke-width="12" stroke-linecap="butt" stroke-dasharray="12 5"/></g>
                    <path d="M35 43C30 33 45 31 48 19 54 30 66 33 61 43Q48 50 35 43Z" fill="#FFF"/>
                    <path d="M58 34C70 24 80 36 68 50 58 48 54 40 58 34Z" fill="#F0533F"/><path d="m60 31 5-1 4-4" fill="none" stroke="#5BC24C" stroke-width="4"/><circle cx="31" cy="48" r="5" fill="#5560C9"/>
                    """
            ),
            [RecipeResultType.IceCream] = Icon(
                """
                <path d="M29 50H71L54 93Q50 99 46 93Z" fill="#EDB45E"/><path d="m35 60 22 20M48 54l15 14M65 60 43 80M52 54 37 68" stroke="#C98A36" stroke-width="2.5"/>
                <g fill="#FF93BA"><circle cx="50" cy="36" r="25"/><circle cx="30" cy="51" r="9"/><circle cx="43" cy="54" r="9"/><circle cx="57" cy="54" r="9"/><circle cx="70" cy="51" r="9"/></g>
                <path d="M26 29C32 5 68 5 74 29 70 36 66 27 62 33 58 43 52 38 50 31 46 25 42 38 36 33 32 28 29 34 26 29Z" fill="#7A4428"/>
                <circle cx="52" cy="9" r="7" fill="#F0533F"/><path d="m37 22 4-2m19 1 4 3M36 45l3 2m22 0 3-2" stroke="#FFF2A8" stroke-width="3"/>
                """
            ),
            [RecipeResultType.Kebab] = Icon(
                """
                <g transform="rotate(45 50 50)"><path d="M50-9V110" stroke="#D2A15E" stroke-width="5"/>
                <rect x="34" y="3" width="32" height="23" rx="8" fill="#A9552A"/><rect x="32" y="27" width="36" height="11" rx="5" fill="#5BC24C"/>
                <ellipse cx="50" cy="48" rx="16" ry="10" fill="#F0533F"/><rect x="32" y="57" width="36" height="10" rx="5" fill="#FFC33C"/>
                <rect x="34" y="68" width="32" height="23" rx="8" fill="#A9552A"/><path d="M41 11H59M41 18H59M41 76H59M41 83H59" stroke="#6E3217" stroke-width="3"/></g>
                """
            ),
            [RecipeResultType.Chocobox] = Icon(
                """
                <rect x="7" y="24" width="86" height="66" rx="10" fill="#B92D4B"/><rect x="7" y="18" width="86" height="64" rx="10" fill="#EE4F6E"/><rect x="13" y="24" width="74" height="52" rx="6" fill="#FFE2A6"/>
                <g fill="#6B3A22"><circle cx="26" cy="38" r="10"/><circle cx="74" cy="38" r="10"/><rect x="41" y="53" width="18" height="18" rx="5"/></g>
                <g fill="#B06F3A"><circle cx="26" cy="62" r="10"/><rect x="65" y="53" width="18" height="18" rx="5"/></g><circle cx="50" cy="38" r="10" fill="#FFFDF7"/>
                <g fill="none" stroke-width="2.5"><path d="m20 39 4-4 3 6 5-4M69 62h10M46 58l8 8" stroke="#FFF4E0"/><path d="M45 38h10M22 62h8" stroke="#6B3A22"/></g>
                <path d="M74 18C60 0 54 22 74 18 94 22 88 0 74 18Z" fill="#FFC33C" stroke="#FFC33C" stroke-width="6"/>
                """
            ),
            [RecipeResultType.Popcorn] = Icon(
                """
                <g fill="#FFF3C9" stroke="#EBC265" stroke-width="2.5"><circle cx="50" cy="16" r="11"/><circle cx="34" cy="23" r="11"/><circle cx="66" cy="23" r="11"/>
                <circle cx="25" cy="37" r="10"/><circle cx="75" cy="37" r="10"/><circle cx="50" cy="29" r="10"/><circle cx="40" cy="39" r="10"/><circle cx="60" cy="39" r="10"/></g>
                <path d="M20 44H80L72 95H28Z" fill="#FFFDF7" stroke="#F0533F" stroke-width="3"/><path d="M20 44H32L37 95H28ZM44 44H56L54 95H46ZM68 44H80L72 95H63Z" fill="#F0533F"/>
                <circle cx="50" cy="68" r="11" fill="#FFC33C" stroke="#FFFDF7" stroke-width="3"/>
                """
            ),
        };
}
