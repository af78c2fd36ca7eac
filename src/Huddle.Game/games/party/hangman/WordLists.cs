/*
 * Supplies the words to guess as two strings with one word a line, the form in which LetterBoard
 * takes its lists before it puts them in capitals and draws one at random. Each literal is typed
 * in rows, and Replace turns the spaces into line breaks that join those already between the rows.
 * A new entry must be a single word, since a space inside it would make two. Its letters must all
 * be in LetterBoard's alphabet for that language, or a cell would have no key to open it.
 */
namespace Hang_man;

/// <summary>Everyday nouns of four to ten letters, one a line. They are written in rows here to be read at a glance.</summary>
internal static class WordLists
{
    /// <summary>
    /// The first row ends in "cucumber" and the second starts with "mushroom", so the break between
    /// them already parts the two words. The indentation up to the closing quotes is not in the
    /// text, and an empty line from a doubled space is dropped when LetterBoard splits the list. A
    /// word entered twice would be drawn twice as often. Repeated letters need one tap: in "banana"
    /// the key A opens three cells at once.
    /// </summary>
    public static readonly string English = """
        apple banana cherry lemon melon orange peach pear grape carrot potato tomato onion pepper cabbage pumpkin cucumber
        mushroom bread butter cheese cookie honey pancake pizza salad sandwich soup sugar waffle yogurt chocolate noodle
        muffin popcorn coconut walnut pudding biscuit lemonade badger beaver camel chicken dolphin donkey eagle elephant
        falcon frog giraffe goose hamster hedgehog horse kangaroo kitten leopard lion lizard monkey mouse octopus ostrich
        otter panda parrot penguin puppy rabbit raccoon shark sheep snail spider squirrel tiger turtle walrus whale zebra
        butterfly crocodile dinosaur flamingo beetle beach canyon cave cloud desert forest glacier island jungle lake meadow
        mountain ocean planet rainbow river shadow snowflake storm sunset thunder valley volcano waterfall winter summer
        autumn spring breeze comet flower garden leaf acorn cactus daisy tulip maple pebble puddle basket blanket bottle
        bucket candle carpet chair clock curtain drawer fridge hammer kettle kitchen ladder lamp mirror napkin oven pillow
        plate shelf shower sofa spoon table teapot towel window broom button chimney door fence garage needle scissors
        umbrella wallet lantern airport bakery bridge castle cinema circus factory farm harbour hospital hotel library
        lighthouse market museum palace park school stadium station street theatre tower tunnel village fountain cottage
        playground airplane balloon bicycle boat canoe helicopter rocket scooter sledge submarine taxi tractor train truck
        wagon anchor compass engine ticket suitcase wheel artist astronaut baker captain clown dancer dentist doctor driver
        farmer friend king knight nurse painter pilot pirate princess queen sailor singer teacher wizard brother sister
        family giant dragon mermaid robot boot dress glove helmet jacket mitten pocket ribbon sandal scarf shirt sweater
        crown necklace costume album camera crayon drum flute guitar piano trumpet violin whistle kite marble puzzle
        football tennis hockey medal trophy pencil notebook letter picture story music holiday birthday picnic present
        treasure journey magnet telescope computer keyboard alphabet question secret riddle smile dream morning evening
        weekend elbow finger shoulder feather bubble snowman scarecrow
        """.Replace(' ', '\n');

    /// <summary>
    /// Spell ё and е with care, because LetterBoard compares letters exactly and has a key for
    /// each. In "жёлудь" only Ё opens the second cell, and a tap on Е counts as a miss. The letter
    /// ё must also be typed as one character and not as е with a combining mark, since each char of
    /// the drawn word gets its own cell. Signs count as letters too, so "подъезд" has seven cells,
    /// with Ъ among them.
    /// </summary>
    public static readonly string Russian = """
        яблоко банан вишня лимон дыня апельсин персик груша виноград морковь картофель помидор перец капуста тыква огурец
        гриб хлеб масло печенье блин пицца салат бутерброд сахар вафля йогурт шоколад лапша кекс кокос орех пирог лимонад
        арбуз малина клубника варенье каша молоко конфета пряник свёкла барсук бобёр верблюд курица дельфин осёл орёл слон
        сокол лягушка жираф гусь хомяк ёжик лошадь кенгуру котёнок леопард ящерица обезьяна мышь осьминог страус выдра панда
        попугай пингвин щенок кролик енот акула овца улитка паук белка тигр черепаха морж зебра бабочка крокодил динозавр
        фламинго медведь лиса волк заяц ворона корова собака пляж пещера облако пустыня ледник остров джунгли озеро поляна
        гора океан планета радуга река тень снежинка буря закат гром долина вулкан водопад зима лето осень весна ветер
        комета цветок лист жёлудь кактус ромашка тюльпан клён камень лужа берёза солнце звезда дождь корзина одеяло бутылка
        ведро свеча ковёр стул часы штора ящик молоток чайник кухня лестница лампа зеркало салфетка печка подушка тарелка
        полка диван ложка стол полотенце окно метла пуговица труба дверь забор гараж иголка ножницы зонтик кошелёк фонарь
        чашка утюг подъезд аэропорт пекарня мост замок цирк завод ферма гавань больница гостиница библиотека маяк рынок
        музей дворец парк школа стадион вокзал улица театр башня тоннель деревня фонтан площадь самолёт велосипед лодка
        вертолёт ракета самокат санки такси трактор поезд грузовик вагон якорь компас мотор билет чемодан колесо автобус
        трамвай корабль парус художник космонавт пекарь капитан клоун доктор водитель фермер друг король рыцарь повар лётчик
        пират принцесса королева моряк певец учитель волшебник брат сестра семья великан дракон русалка робот бабушка
        дедушка сапог платье перчатка шлем куртка варежка карман лента шарф рубашка свитер корона костюм шапка альбом
        барабан флейта гитара пианино скрипка свисток кукла футбол теннис хоккей медаль кубок карандаш тетрадь письмо
        картина сказка музыка праздник пикник подарок сокровище магнит телескоп компьютер алфавит вопрос секрет загадка
        улыбка мечта утро вечер локоть палец плечо перо пузырь снеговик пугало экран этаж
        """.Replace(' ', '\n');
}
