namespace Game;

public static partial class A
{
    /// <summary>
    /// Names for generated players: 200 capitalised words, given and family names. Two occur twice, so a draw
    /// without repetition can give at most 198 different names.
    /// </summary>
    public static readonly List<string> Names =
    [
        "Ada", "Alan", "Alice", "Amelia", "Anna", "Arthur", "Ava", "Bella", "Ben", "Bruno",
        "Caleb", "Carla", "Cecil", "Chloe", "Clara", "Colin", "Daisy", "Dan", "Daria", "Dean",
        "Diego", "Dora", "Edgar", "Elena", "Eli", "Elsa", "Emil", "Emma", "Ezra", "Felix",
        "Fiona", "Frank", "Gemma", "Grace", "Greta", "Hana", "Hugo", "Ian", "Ida", "Ines",
        "Iris", "Ivan", "Jack", "Jade", "Jonas", "Julia", "June", "Kai", "Karl", "Kira",
        "Lana", "Leo", "Lena", "Liam", "Lily", "Lucas", "Luna", "Maja", "Marco", "Maria",
        "Mason", "Max", "Mia", "Milo", "Nadia", "Nell", "Nina", "Noah", "Nora", "Oliver",
        "Olga", "Omar", "Oscar", "Otto", "Paula", "Pavel", "Petra", "Quinn", "Rafael", "Rita",
        "Rosa", "Ruby", "Ruth", "Sam", "Sara", "Sofia", "Stella", "Theo", "Tilda", "Tom",
        "Uma", "Vera", "Victor", "Viola", "Wanda", "Will", "Xenia", "Yara", "Yusuf", "Zoe",
        "Anna", "Abbott", "Adler", "Alvarez", "Archer", "Baker", "Barnes", "Becker", "Bishop", "Brandt",
        "Brooks", "Burke", "Carter", "Castro", "Chen", "Clarke", "Cole", "Cooper", "Cruz", "Dalton",
        "Diaz", "Doyle", "Duarte", "Ellis", "Evans", "Fischer", "Fleming", "Ford", "Foster", "Fox",
        "Fuchs", "Garcia", "Gray", "Greene", "Hale", "Hansen", "Harper", "Hayes", "Hoffman", "Holt",
        "Hughes", "Ito", "Jansen", "Jensen", "Keller", "Kelly", "Kim", "Klein", "Knight", "Kowalski",
        "Lang", "Larsen", "Lee", "Lindqvist", "Lopez", "Marsh", "Mendoza", "Meyer", "Miller", "Moreau",
        "Morgan", "Murphy", "Nakamura", "Nash", "Novak", "Olsen", "Ortiz", "Park", "Perez", "Pike",
        "Price", "Quinlan", "Reed", "Reyes", "Richter", "Rossi", "Russo", "Santos", "Schmidt", "Shaw",
        "Silva", "Smith", "Stone", "Sullivan", "Tanaka", "Taylor", "Torres", "Turner", "Vance", "Vargas",
        "Wagner", "Walsh", "Ward", "Weber", "Wolfe", "Young", "Zhang", "Ziegler", "Bauer", "Smith",
    ];
}
