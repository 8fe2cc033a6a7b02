#!/usr/bin/env bash
# Moves the game's files into their feature folders (tools/layout/moves.tsv), makes every namespace follow its
# folder and leaves the solution building with only the usings it needs.
#
# Usage: (cd CHECKOUT && path/to/tools/layout/apply.sh [--no-build])
#   The checkout moved is the one the current directory is in; the table and the helper are read from beside
#   this script, so one copy of the tools can move another checkout.
#   --no-build  only move files and rewrite namespaces and usings; skip the build, the using clean-up and format.
# Running it again on a moved tree moves nothing and leaves the code as it is.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(git rev-parse --show-toplevel)"
cd "$repo"
build=1
[[ "${1:-}" == "--no-build" ]] && build=0

game=src/Shopfront.Game
table="$here/moves.tsv"
started=$(date +%s)

step() { printf '\n== %s (%ss)\n' "$1" "$(($(date +%s) - started))"; }

step "moving files"
moved=0
while IFS=$'\t' read -r old new; do
  [[ -z "$old" || "$old" == \#* ]] && continue
  if [[ -e "$new" ]]; then
    continue
  fi
  if [[ ! -e "$old" ]]; then
    echo "missing (neither old nor new path exists): $old"
    continue
  fi
  mkdir -p "$(dirname "$new")"
  git mv "$old" "$new"
  moved=$((moved + 1))
done < "$table"
echo "moved $moved files"

step "files the table does not place"
unplaced=$(comm -23 \
  <(git ls-files --others --cached --exclude-standard "$game" | grep '\.cs$' | sort) \
  <(grep -v '^#' "$table" | cut -f2 | sort))
if [[ -n "$unplaced" ]]; then
  echo "$unplaced" | sed 's/^/  left for a human: /'
else
  echo "none"
fi

step "namespaces and usings"
python3 "$here/rewrite.py" "$repo"

if [[ $build -eq 0 ]]; then
  step "done (no build)"
  exit 0
fi

step "naming the game's type where a name is now ambiguous"
tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT
log="$tmp/build.log"
for _ in 1 2 3 4 5 6; do
  if dotnet build Shopfront.slnx -v q -nologo -clp:ErrorsOnly >"$log" 2>&1; then
    break
  fi
  python3 "$here/rewrite.py" "$repo" "$log" || { cat "$log"; echo "the build fails for another reason"; exit 1; }
done
dotnet build Shopfront.slnx -v q -nologo -clp:ErrorsOnly >"$log" 2>&1 || { cat "$log"; exit 1; }

# IDE0005 (unnecessary using) is only reported from the command line with documentation comments on, and at a
# severity the fixer acts on: both are switched on for this clean-up alone. It runs over the projects that were
# given the game's usings, so the engine's projects stay untouched.
step "removing the usings nobody needs"
cp .editorconfig "$tmp/editorconfig"
trap 'cp "$tmp/editorconfig" "$repo/.editorconfig"; rm -rf "$tmp"' EXIT
printf '\n[*.cs]\ndotnet_diagnostic.IDE0005.severity = warning\n' >> .editorconfig
GenerateDocumentationFile=true dotnet format style Shopfront.slnx --diagnostics IDE0005 --severity warn -v q \
  --include src/Shopfront.Game/ src/Shopfront/ tests/Shopfront.Game.Tests/ tests/Shopfront.Desktop.Tests/ bench/Shopfront.Bench/ tests/Shopfront.SaveLoop/
cp "$tmp/editorconfig" .editorconfig

step "format"
dotnet format Shopfront.slnx -v q

step "build"
dotnet build Shopfront.slnx -v q -nologo -clp:ErrorsOnly
step "done"
