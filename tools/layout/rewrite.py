"""Makes each game file's namespace follow its folder and gives every file that may use game types a using per game
namespace (the clean-up after the build takes the unneeded ones away again). Fully qualified names and
`using static` of game types are pointed at the type's new namespace."""
import os
import re
import sys

repo = sys.argv[1]
aliases = sys.argv[2] if len(sys.argv) > 2 else None  # a build log: alias each game type the log calls ambiguous
game = os.path.join(repo, "src", "Shopfront.Game")
# Projects whose code may reference game types; the engine, its backend and their tests must not.
users = ["src/Shopfront.Game", "src/Shopfront", "tests/Shopfront.Game.Tests", "tests/Shopfront.Desktop.Tests",
         "bench/Shopfront.Bench", "tests/Shopfront.SaveLoop"]
root_ns = "Shopfront.Game"
feature_dir = re.compile(r"^[A-Z][A-Za-z0-9]*$")
ns_line = re.compile(r"^namespace\s+([A-Za-z0-9_.]+)\s*(;|\{|$)", re.M)
type_decl = re.compile(
    r"^(?:public |internal )?(?:(?:static|sealed|abstract|partial|readonly|unsafe|ref) )*"
    r"(?:class|struct|enum|interface|record(?: struct| class)?) ([A-Za-z_][A-Za-z0-9_]*)", re.M)


def cs_files(top):
    for d, dirs, files in os.walk(top):
        dirs[:] = [x for x in dirs if x not in ("bin", "obj")]
        for f in files:
            if f.endswith(".cs"):
                yield os.path.join(d, f)


def folder_namespace(path):
    rel = os.path.relpath(os.path.dirname(path), game)
    if rel == ".":
        return None
    parts = rel.split(os.sep)
    if not all(feature_dir.match(p) for p in parts):
        return None  # still in an old lower-case folder: left for a human
    return ".".join([root_ns] + parts)


def read(p):
    with open(p, encoding="utf-8") as f:
        return f.read()


def write(p, text):
    with open(p, "w", encoding="utf-8", newline="") as f:
        f.write(text)


def add_aliases(log):
    """A game type named like a type of System (Activator) was found first through the enclosing namespace; now that
    both come through usings, the file says which it means, as the code always meant the game's."""
    found = {}
    for line in open(log, encoding="utf-8", errors="replace"):
        m = re.search(r"^(\S+\.cs)\(\d+,\d+\): error CS0104: '(\w+)' is an ambiguous reference between '([\w.]+)' and '([\w.]+)'", line)
        if not m:
            continue
        path, name, a, b = m.groups()
        mine = a if a.startswith(root_ns + ".") else b if b.startswith(root_ns + ".") else None
        if mine:
            found.setdefault(path, set()).add("using %s = %s;" % (name, mine))
    for path, lines in found.items():
        text = read(path).split("\n")
        last = max(i for i, l in enumerate(text) if l.startswith("using "))
        have = set(text)
        text[last + 1:last + 1] = sorted(l for l in lines if l not in have)
        write(path, "\n".join(text))
        print("  aliased in %s: %s" % (os.path.relpath(path, repo), ", ".join(sorted(lines))))
    return len(found)


if aliases:
    sys.exit(0 if add_aliases(aliases) else 3)

# 1. Namespaces follow folders; note where each top-level type now lives.
namespaces = set()
type_home = {}
old_home = {}
for p in cs_files(game):
    ns = folder_namespace(p)
    if ns is None:
        continue
    text = read(p)
    m = ns_line.search(text)
    old = m.group(1) if m else None
    if m and old != ns:
        text = text[:m.start(1)] + ns + text[m.end(1):]
        write(p, text)
    namespaces.add(ns)
    # Top-level types are the unindented declarations of a file-scoped namespace.
    for t in type_decl.findall(text):
        type_home[t] = ns
        if old:
            old_home.setdefault(t, set()).add(old)

usings = sorted("using %s;" % n for n in namespaces)
qualified = re.compile(r"\b(?:global::)?Shopfront\.Game(?:\.Scenes)?\.([A-Z][A-Za-z0-9_]*)\b")


# A member named like a type (ShopTemplates.Customers, NPC_Spawner's NPC) is why some code writes `Game.NPC`.
partly = re.compile(r"(?<![.\w])(?:Game|Scenes)\.([A-Z][A-Za-z0-9_]*)\b")


def requalify_partly(m):
    name = m.group(1)
    if name in type_home:
        return "Game.%s.%s" % (type_home[name][len(root_ns) + 1:], name)
    return m.group(0)


def requalify(m):
    name = m.group(1)
    if name in type_home:
        return "%s.%s" % (type_home[name], name)
    return m.group(0)


def sort_key(line):
    body = line[len("using "):]
    static = body.startswith("static ")
    alias = "=" in body
    name = body.replace("static ", "").rstrip(";").strip()
    return (static or alias, not (name == "System" or name.startswith("System.")), name.lower())


# 2. Every file that may use game types gets the game's usings, in the block its usings already form.
using_line = re.compile(r"^using (?!var\b|\()[^;=()]+;\s*$|^using [A-Za-z0-9_]+ = [^;]+;\s*$|^using static [^;]+;\s*$")
touched = 0
for top in users:
    for p in cs_files(os.path.join(repo, top)):
        text = read(p)
        new = qualified.sub(lambda m: m.group(0) if ".Tests" in m.group(0) else requalify(m), text)
        new = "\n".join(l if l.startswith(("namespace ", "using ")) else partly.sub(requalify_partly, l)
                        for l in new.split("\n"))
        lines = new.split("\n")
        i = 0
        head = []
        while i < len(lines) and (lines[i].startswith("//") or lines[i].strip() == "" and not head):
            head.append(lines[i])
            i += 1
        block = []
        while i < len(lines) and using_line.match(lines[i]):
            block.append(lines[i].rstrip())
            i += 1
        if not block and (i >= len(lines) or lines[i].startswith("[assembly") or not ns_line.match(lines[i])):
            if not any(ns_line.match(l) for l in lines):
                continue  # no namespace and no usings: an assembly-attributes file
        own = ns_line.search(new)
        own_ns = own.group(1) if own else None
        wanted = [u for u in usings if u != "using %s;" % own_ns]
        merged = sorted(set(block) | set(wanted), key=sort_key)
        rest = lines[i:]
        if not block:
            rest = [""] + rest if rest and rest[0].strip() != "" else rest
        out = "\n".join(head + merged + rest)
        if out != text:
            write(p, out)
            touched += 1

print("namespaces: %d, files given the game's usings: %d" % (len(namespaces), touched))
for n in sorted(namespaces):
    print("  " + n)
